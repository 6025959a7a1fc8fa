using Skycoil.Engine.Animation;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Shows a tentacle's lane for as long as it is wound up.</summary>
internal sealed class StrikeWarning : Component
{
    public required TentacleChain Chain;
    public required LaneWarning Lane;

    /// <summary>Where the next strike will land.</summary>
    public required Transform Target;

    /// <summary>World units by which the picture of the tip outreaches the chain.</summary>
    public float Overreach;

    protected override void OnLateFrame()
    {
        Lane.Enabled = Chain is { Reaches: true, Waves: true };
        var way = Target.Position - Lane.Transform.Position;
        Lane.Transform.Rotation = Quaternion.Facing(way, Vector3.Back);
        Lane.Length = way.Length() + Overreach;
    }
}
