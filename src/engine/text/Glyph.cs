using System.Text;

namespace Korvane.Engine.UI;

/// <summary>One character of one face. Lengths are in ems, from the pen on the baseline, y up.</summary>
internal sealed class Glyph(FontFace face, Rune character, uint index, float advance, Rect bounds)
{
    public FontFace Face => face;

    public Rune Character => character;

    /// <summary>The number in the font file; 0 is the box that stands for a missing character.</summary>
    public uint Index => index;

    public float Advance => advance;

    public Rect Bounds => bounds;

    public bool IsBlank => bounds.Width <= 0;
}
