namespace Skycoil.Game.Kit.Popups;

/// <summary>
/// The template of each kind of button. Each carries a <see cref="Widgets.UIButtonText"/> on its root.
/// </summary>
public sealed class SimplePopupButtonMapping : Dictionary<SimplePopupButtonType, Template>;
