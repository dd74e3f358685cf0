/*
 * Prepares two endings for the count-up and plays one: ribbon, trumpets and a break in the music
 * for a high score, a turning crab otherwise. BuildEndAnimations makes both once, paused and kept
 * alive. PlayEndAnimation starts the one that the total calls for, and the panel rewinds both when
 * it opens, so that they can play again.
 */
namespace Korvane.PelorinRush;

public sealed partial class GameOverPanel
{
    private const int TrumpetPairs = 4;

    [SceneField] internal Transform _headerText = null!;
    [SceneField] internal Image _highscoreHeaderRibbon = null!;
    [SceneField] internal Label _highscoreHeaderText = null!;
    [SceneField] internal AudioSource _trumpetsSound = null!;

    /// <summary>Four on one side, then their four partners on the other.</summary>
    [SceneField] internal Transform[] _trumpets = [];

    [SceneField] internal Transform _crab = null!;

    private Sequence _highScoreTween = null!;
    private Tween _crabTween = null!;

    private void BuildEndAnimations()
    {
        _highScoreTween = new Sequence()
            .Insert(0, _headerText.TweenScale(0, 0.4f))
            .Insert(0.3f, _highscoreHeaderText.TweenAlpha(0, 0.5f).From())
            .Insert(0.3f, _highscoreHeaderRibbon.TweenAlpha(0, 0.5f).From())
            .InsertCallback(0.5f, () => SoundManager.Instance.FadeOutMusic(0.2f))
            .InsertCallback(0.5f, _trumpetsSound.Play)
            .InsertCallback(4.2f, () => SoundManager.Instance.FadeInMusic(0.2f))
            .KeepAlive().Paused();
        foreach (var (index, trumpet) in _trumpets.Index())
        {
            // Trumpets 1 and 5 both leave remainder 1, so the partners enter together, 0.2 s after
            // the first pair. The shake is shortened by the same wait, so they all stop at 0.5 +
            // 3.3 = 3.8 s.
            float wait = 0.2f * (index % TrumpetPairs);
            _highScoreTween
                .Insert(0.5f + wait, trumpet.TweenLocalMove(new Vector3(100, 0, 0), 0.4f).From())
                .Insert(0.5f + wait, trumpet.TweenShakeScale(3.3f - wait));
        }

        _crabTween = _crab.TweenRotate(Vector3.Zero, 0.5f).KeepAlive().Paused();
    }

    private void PlayEndAnimation(int totalScore)
    {
        if (UserManager.Instance.IsHighscore(totalScore))
        {
            UserManager.Instance.IsNewHighscore = false;
            _highScoreTween.Play();
        }
        else
        {
            _crabTween.Play();
        }
    }
}
