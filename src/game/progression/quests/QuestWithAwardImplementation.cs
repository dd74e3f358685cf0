using System.Globalization;

namespace Korvane.PelorinRush;

/// <summary>The base of the game's quests: they have a goal, toast their progress and pay coins.</summary>
public abstract class QuestWithAwardImplementation : QuestImplementation
{
    private Timer.Task? _pendingToast;
    private float _toastDueAt;

    public sealed override int GoalProgress => Goal;

    /// <summary>Each type stores its goal under a name of its own.</summary>
    protected abstract int Goal { get; set; }

    /// <summary>The number that a progress toast shows.</summary>
    protected virtual int ToastedProgress => CurrentProgress;

    public override Alert? GetAlert() => null;

    /// <summary>In coins; -1 when the row's reward is not a number.</summary>
    public int GetAwardAmount() =>
        int.TryParse(Specification.reward, CultureInfo.InvariantCulture, out var amount) ? amount : -1;

    public void GiveAward()
    {
        if (GetAwardAmount() is >= 0 and var amount)
        {
            CurrencyManager.AddFishCoin(amount);
            AnalyticsHelper.LogSoftCurrency(amount, AnalyticsManager.AcquisitionSource.Promotion, "quest_award");
        }
    }

    protected override void Configure(QuestParameters parameters) => Goal = parameters.GrownNumber(0);

    /// <summary>The description with its placeholders filled.</summary>
    protected string Describe(bool inOneRun, params ReadOnlySpan<object?> values) =>
        LocalizationManager.Format(Specification.descriptionCode, values)
        + (inOneRun ? LocalizationManager.GetLocalizedText("inOneRun") : "");

    /// <summary>Hands the quest in and tells the player.</summary>
    protected void Finish()
    {
        Completed();
        _pendingToast?.Abort();
        NotificationLabel.Instance.ShowNotification(ToString(), LocalizationManager.GetLocalizedText("Completed"), []);
    }

    protected void ToastOrFinish()
    {
        if (IsComplete)
        {
            Finish();
        }
        else
        {
            ToastProgress();
        }
    }

    protected void ToastProgress() =>
        NotificationLabel.Instance.ShowNotification(ToString(), "{0}/{1}", [ToastedProgress, Goal]);

    /// <summary>Each call puts the toast off, so a stream of coins gives one toast, after it has paused.</summary>
    protected void ToastProgressLater()
    {
        _toastDueAt = Time.Now + (2 * NotificationLabel.Instance.QueueLength) + 2;
        if (_pendingToast is null)
        {
            ToastWhenDue();
        }
    }

    // One timer that follows the due time, instead of a new one for every coin of a gold rush.
    private void ToastWhenDue()
    {
        _pendingToast = null;
        if (_toastDueAt > Time.Now)
        {
            _pendingToast = Timer.InvokeDelayed(_toastDueAt - Time.Now, ToastWhenDue);
        }
        else
        {
            ToastProgress();
        }
    }
}
