/*
 * Offers to double the run's coins in return for a rewarded video. OfferDoubling, queued by the
 * count-up, shows the button if the video can be offered; a click runs DoubleCoins, and a watched
 * video leads to PayDouble. The button's Interactable flag also records that the offer is still
 * open.
 */
namespace Korvane.PelorinRush;

public sealed partial class GameOverPanel
{
    public const string DoublePlacement = "DoubleCoins";

    [SceneField] internal Button _doublePointsButton = null!;
    [SceneField] internal Entity _doublePointsButtonContainer = null!;
    [SceneField] internal Entity _doublePointsButtonParticle = null!;
    [SceneField] internal Entity _doublePointsButtonShine = null!;

    private readonly RewardedVideo _video = new(DoublePlacement);

    // Quest awards included. The line may still be counting towards it.
    private int _runCoins;

    private void OfferDoubling()
    {
        _doublePointsButtonContainer.SetActive(_video.Offer());
        SetDoublingOpen(true);
    }

    private void SetDoublingOpen(bool open)
    {
        _doublePointsButton.Interactable = open;
        _doublePointsButtonParticle.SetActive(open);
        _doublePointsButtonShine.SetActive(open);
        var attention = _doublePointsButton.Transform.Parent!.Require<AttentionButton>();
        if (open)
        {
            attention.On();
        }
        else
        {
            attention.Off();
        }
    }

    private void DoubleCoins() => _video.Show(watched =>
    {
        // PayDouble closes the offer, so a second watched result finds the button off and pays
        // nothing.
        if (watched && _doublePointsButton.Interactable)
        {
            PayDouble();
        }
    });

    private void PayDouble()
    {
        // Two counts on one line would fight over it.
        FastForward();
        SetDoublingOpen(false);
        CurrencyManager.AddFishCoin(_runCoins);
        // With 150 coins, 150 are added and the line runs from 150 to 300. The product is taken as
        // a long and capped at int.MaxValue, so a huge total cannot wrap to a negative number.
        _tweenSequence = new Sequence()
            .Append(Punch(_coins._value.Transform))
            .Join(_coins.Count(_runCoins, int.CreateSaturating(2L * _runCoins), NumbersTweenDuration));
    }
}
