using System.Security.Cryptography;
using System.Text;

namespace Korvane.Common;

/// <summary>The scrambling of saved texts, which keeps casual editors out and is no encryption.</summary>
public static class Util
{
    /// <summary>The key of the save files. Files are read only with the key and salt they were written with.</summary>
    public static string SaveKey => Setting("Save:Key", "r33fT1de");

    /// <summary>What the main camera and the interface cameras see now.</summary>
    public static Texture Screenshot
    {
        get
        {
            var picture = new RenderTexture(Screen.Width, Screen.Height);
            var cameras = World.FindAll<Camera>().Where(camera => camera.Entity.Tag is Camera.MainTag or "GUICamera");
            foreach (var camera in cameras.OrderBy(camera => camera.Depth))
            {
                var target = camera.TargetTexture;
                camera.TargetTexture = picture;
                camera.Render();
                camera.TargetTexture = target;
            }

            return picture.ReadPixels();
        }
    }

    private static string Salt => Setting("Save:Salt", "k7!");

    public static string SerializeAndEncrypt(object? data, string key) => Scramble(JsonTree.Write(data), key);

    /// <summary>Null when the text is empty, damaged or was scrambled with another key.</summary>
    public static object? DeserializeAndDecrypt(string? data, string key) =>
        string.IsNullOrEmpty(data) ? null : JsonTree.Read(Scramble(data, key));

    public static string XOREncryptOrDecrypt(string text, string key)
    {
        var units = text.ToCharArray();
        for (var i = 0; i < units.Length; i++)
        {
            units[i] ^= key[i % key.Length];
        }

        return new string(units);
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(ToBytes(text)));

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Scrambles a text with the key and the salt, or unscrambles it: the two are the same.</summary>
    internal static string Scramble(string text, string key) =>
        XOREncryptOrDecrypt(text, XOREncryptOrDecrypt(key, Salt));

    private static string Setting(string name, string fallback) =>
        PlatformServices.Settings[name] is { Length: > 0 } value ? value : fallback;
}
