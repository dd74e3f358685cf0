/*
 * Plays the score box as one sequence: each line in turn appears, punches its caption and counts
 * up. CountUp hides the lines, stores the run's coins for the doubling offer and queues the steps
 * in _tweenSequence, which FastForward can complete early. The last step, FinishCountUp, starts
 * the end animation, takes away the skip button and records the game for the ad flow.
 */
namespace Korvane.PelorinRush;

public sealed partial class GameOverPanel
{
    private const float NumbersTweenDuration = 0.5f;
    private const float PunchScaleTweenDuration = 0.2f;

    [SceneField] internal ScoreLine _coins = null!;
    [SceneField] internal ScoreLine _level = null!;
    [SceneField] internal ScoreLine _distance = null!;
    [SceneField] internal ScoreLine _scoreCumulated = null!;

    private Sequence? _tweenSequence;
    private long _countUpFrame;

    private static Tween Punch(Transform target) => target.Punch(0.1f, PunchScaleTweenDuration);

    private void CountUp(CumulativeScore score)
    {
        Array.ForEach([_coins, _level, _distance, _scoreCumulated], line => line.Hide());
        _doublePointsButtonContainer.SetActive(false);
        _runCoins = score.CoinsFromQuests + score.Coins;
        // The late update compares this with the current frame, so a key press that led here does
        // not also skip the count.
        _countUpFrame = Time.FrameCount;

        _tweenSequence?.Kill();
        var sequence = _tweenSequence = new Sequence();
        // Coins from quests do not help to reach this minimum, and a run that just equals it gets
        // no offer.
        if (score.Coins > Tuning.Current.minCoinsForDoubling)
        {
            sequence.AppendCallback(OfferDoubling);
        }

        // With 30 coins from quests and 120 collected, the number runs from 30 to 150.
        Reveal(_coins).Append(_coins.Count(score.CoinsFromQuests, _runCoins, NumbersTweenDuration));
        Reveal(_level);
        if (score.LevelMultiplier >= 1)
        {
            sequence.Append(_level.Count(0, score.LevelMultiplier, NumbersTweenDuration));
        }

        Reveal(_distance).Append(_distance.Count(0, score.Distance, NumbersTweenDuration));
        Reveal(_scoreCumulated).Append(_scoreCumulated.Count(0, score.TotalScore, NumbersTweenDuration));
        sequence.AppendCallback(() => FinishCountUp(score));

        // It returns the shared sequence, so a count appended to the result follows the punch.
        Sequence Reveal(ScoreLine line) => sequence.AppendCallback(line.Show).Append(Punch(line._caption));
    }

    private void FinishCountUp(CumulativeScore score)
    {
        PlayEndAnimation(score.TotalScore);
        SetSkippable(false);
        AdvertisingFlowController.Instance.RecordGameOver(score.Distance, ContinueManager.Instance.ContinueAdWatched);
    }
}
