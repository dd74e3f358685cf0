namespace Korvane.PelorinRush;

/// <summary>A row of a <see cref="SkinList"/>, which announces a click on its button.</summary>
public sealed class SkinListElement : ScrolledListElement<Skin>
{
    public static readonly BetterEvent<Skin> SkinElementClicked = new();

    public bool Selected { get; set; }

    public override void Refresh()
    {
    }

    public override void Click() => SkinElementClicked.Invoke(DataCache);

    protected override void OnCreate() => Require<Button>().Clicked += Click;
}
