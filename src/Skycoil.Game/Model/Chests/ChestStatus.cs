namespace Skycoil.Game.Model.Chests;

public enum ChestStatus
{
    /// <summary>Not queued yet.</summary>
    Pending,
    Cooldown,
    Openable,
}
