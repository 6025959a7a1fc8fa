namespace Skycoil.Game.Model.Chests;

/// <summary>Carries the number of chest wizards that the player now has.</summary>
public sealed class ChestWizardCountEvent : Signal<int>;
