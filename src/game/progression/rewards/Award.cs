namespace Korvane.PelorinRush;

/// <summary>An alert that announces a prize. Its texts are found under the name of its class.</summary>
public abstract class Award(string reason) : Alert
{
    public int priority;

    public virtual string Id => GetType().Name;

    public virtual string LocalizedName => LocalizationManager.GetLocalizedText(Id + "_name");

    public virtual string LocalizedDescription => LocalizationManager.GetLocalizedText(Id + "_description");

    public string GetReason() => reason;

    public abstract void Double();

    public override string ToString() => LocalizationManager.GetLocalizedText(Id);
}
