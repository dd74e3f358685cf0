namespace Korvane.Common.GUI;

/// <summary>An area that draws nothing and catches the pointer.</summary>
public class BlankControl : Graphic
{
    public BlankControl() => BlocksPointer = true;
}
