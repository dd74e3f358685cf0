namespace Korvane.PelorinRush;

/// <summary>Shows one of its own list of tips at random.</summary>
public sealed class TipLabel : Base
{
    [SceneField] internal List<string> _tipCodes = [];

    public void ChangeTip()
    {
        if (_tipCodes.Count > 0)
        {
            Require<LocalizeLabel>().SetLocalizedText(_tipCodes[RandomStream.Effects.Range(0, _tipCodes.Count)]);
        }
    }

    protected override void OnStart() => ChangeTip();
}
