using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Korvane.Platform;

/// <summary>Opens a file for reading only if it is a regular one: opening a named pipe waits for a writer.</summary>
internal static class RegularFile
{
    private const int LinuxNonBlocking = 0x800;
    private const int MacNonBlocking = 0x4;

    /// <exception cref="IOException">It is a folder, a pipe or a device, or it can't be opened.</exception>
    public static FileStream OpenRead(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException("It is a folder.");
        }

        if (OperatingSystem.IsWindows())
        {
            return File.OpenRead(path);
        }

        // Opened without waiting, a pipe shows itself as a stream that can't seek.
        int handle = Open(path, OperatingSystem.IsMacOS() ? MacNonBlocking : LinuxNonBlocking);
        if (handle < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        var stream = new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException("It is not a regular file.");
        }

        return stream;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
