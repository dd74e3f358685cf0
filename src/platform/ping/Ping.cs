namespace Korvane.Platform;

/// <summary>A ping on its way.</summary>
public sealed class Ping(Task<int> milliseconds) : NetworkCall(milliseconds)
{
    /// <summary>How long the reply took; 0 while there is none.</summary>
    public int Milliseconds => milliseconds.IsCompletedSuccessfully ? milliseconds.Result : 0;
}
