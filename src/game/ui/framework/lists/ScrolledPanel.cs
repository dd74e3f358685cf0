namespace Korvane.Common.GUI;

/// <summary>Marks the object whose children are a list's rows, the row template first.</summary>
public class ScrolledPanel : Component;
