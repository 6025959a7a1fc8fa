using Skycoil.Engine.Animation;

namespace Skycoil.Game.Dragon.Hangar.Companions;

/// <summary>A companion is animated on four layers: base, mouth, face and chest.</summary>
public static class CompanionLayers
{
    /// <summary>The state that every layer rests in.</summary>
    public const string Normal = "Normal";

    /// <summary>Plays a state on each layer in turn, and leaves a layer alone whose name is empty.</summary>
    internal static void PlayOnLayers(this Animator animator, IEnumerable<string> states)
    {
        foreach (var (layer, state) in states.Index())
        {
            if (state != "")
                animator.Play(state, layer);
        }
    }
}
