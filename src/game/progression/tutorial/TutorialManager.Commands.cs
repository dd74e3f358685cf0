namespace Korvane;

// What the tutorial does to the game when a step tells it to.
public sealed partial class TutorialManager
{
    public const string CONTINUE_FREE_HC = "kvn.pelorinrush.continueHC";
    public const string BOOSTER_FREE_HC = "kvn.pelorinrush.boosterHC";
    public const int WelcomeCoins = 20;

    // Obstacles appear just out of view, which is nearer on a 4:3 screen.
    private const bool IsNarrowScreen = Screen.Height * 4 == Screen.Width * 3;

    private static readonly Vector2 LoneFugu = new(31.5f, -3.8f);

    private static readonly Vector2[] Wall =
        [new(35, -2.3f), new(35.2f, -4.5f), new(34.9f, -6.8f), new(35.1f, -8.9f), new(34.8f, -11.1f)];

    private static void SpawnFugu() => PlaceAhead(LoneFugu, nearerIfNarrow: 6);

    private static void SpawnFuguWall() => Array.ForEach(Wall, place => PlaceAhead(place, nearerIfNarrow: 2));

    private static void PlaceAhead(Vector2 place, float nearerIfNarrow)
    {
        float x = PlayerMovementComponent.Instance.positionCached.X + place.X - (IsNarrowScreen ? nearerIfNarrow : 0);
        ObjectManager.Instance.SpawnBaseObstacle(new Vector3(x, place.Y, 0), normalize: false);
    }

    /// <summary>Whether the gift of that key has been given, at this launch or an earlier one.</summary>
    public static bool HasGiven(string giftKey) => PersistentStorage.GetBool(giftKey);

    // A gift comes once, and the screen holds the player to it only where it has just been given. One given before, at
    // an earlier offer or launch, leaves the screen as it is, and the lesson ends before its hint can speak of a gift.
    private void GiveGemsOnce(string key, int gems)
    {
        if (HasGiven(key))
        {
            Current?.Finish();
            return;
        }

        CurrencyAnimation.Instance.CurrencyAdded(gems, Vector2.Zero, AnalyticsManager.CurrencyType.Premium, gems, true);
        CurrencyManager.Instance.AddHardCurrency(gems);
        PersistentStorage.SetBool(key, true);
    }

    private void Obey(string eventId)
    {
        if (!IsActive)
        {
            return;
        }

        switch (eventId)
        {
            case TutorialEvents.SpawnDisable or TutorialEvents.SpawnEnable:
                ObjectManager.Instance.IsManualSpawning = eventId == TutorialEvents.SpawnDisable;
                break;
            case TutorialEvents.SpawnFugu:
                SpawnFugu();
                break;
            case TutorialEvents.SpawnWall:
                SpawnFuguWall();
                break;
            case TutorialEvents.FreeBooster:
                GiveGemsOnce(BOOSTER_FREE_HC, new Booster(BoosterType.BoosterFishMagnet).Price);
                break;
            case TutorialEvents.FreeContinue:
                GiveGemsOnce(CONTINUE_FREE_HC, ContinueManager.Instance.GetContinuePrice());
                break;
            case TutorialEvents.FreeContinueUnpaid:
                // The gift cannot come again, so its lesson has nothing more to show.
                Current?.Finish();
                break;
            case TutorialEvents.AddWelcomeCoins:
                CurrencyManager.Instance.AddSoftCurrency(WelcomeCoins);
                break;
            case TutorialEvents.ChooseNickname:
                SetUsernameManager.Show();
                break;
        }
    }
}
