namespace Brenmoor.Platform.Input;

/// <summary>
/// Makes its node's rectangle catch touches, so that they reach nothing behind it. Graphics never do by themselves:
/// a panel or a dimmed background needs one of these. Every control is one.
/// </summary>
public class TouchArea : Layered;
