namespace Korvane.Common.GUI;

/// <summary>The pulse of a label.</summary>
public class AttentionText : AttentionPulse;
