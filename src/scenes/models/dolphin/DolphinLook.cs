namespace Korvane.PelorinRush.Scenes;

/// <summary>What makes one skin of the dolphin differ from another.</summary>
internal sealed record DolphinLook(Coat Back, Coat Flank, Coat Belly, Coat Fins)
{
    public Eye Eye { get; init; } = DolphinShape.PlainEye;

    public Coat Smile { get; init; } = Coat.Ink;

    public double Gloss { get; init; } = 0.45;

    /// <summary>Markings on the body that the belly covers.</summary>
    public Action<Shape>? Markings { get; init; }

    /// <summary>Paint on top of body and belly.</summary>
    public Action<Shape>? Costume { get; init; }

    /// <summary>Paint on each fin, given a region that holds the fin's tip.</summary>
    public Action<Shape, Region>? FinMarkings { get; init; }

    /// <summary>What the dolphin wears, given its bare body. Props follow the spine unless bound otherwise.</summary>
    public Func<Shape, Shape>? Props { get; init; }
}
