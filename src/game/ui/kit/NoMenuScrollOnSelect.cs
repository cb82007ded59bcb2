namespace Brenmoor.Game.UI;

/// <summary>Marks a control from which a drag does not turn the menu's pages, for a page that has one that drags sideways.</summary>
public sealed class NoMenuScrollOnSelect : Component;
