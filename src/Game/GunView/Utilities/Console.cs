namespace Kestrova.Game.GunView;

/// <summary>Marks the panel that shows the debug log. It has no behaviour of its own.</summary>
public sealed class Console : Script;
