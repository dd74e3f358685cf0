// AHEAD
namespace Korvane.PelorinRush;

public sealed class UserManager : Manager<UserManager>
{
    public SecureInt BestDistance { get; } = new();

    public bool IsNewHighscore { get; set; }

    public bool IsHighscore(int score) => IsNewHighscore;

    public void UpdateHighscore(SecureInt score)
    {
    }

    public void UpdateBestDistance(SecureInt distance) => BestDistance.Value = Math.Max(BestDistance, distance);
}
