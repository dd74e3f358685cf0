namespace Korvane.Common.GUI;

/// <summary>The pulse of a button's picture.</summary>
public class AttentionButton : AttentionPulse;
