using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Playtesting.Campaign;

/// <summary>Counts the merges of the dragon's bodies while it looks every frame.</summary>
internal sealed class MergeCounter
{
    private readonly HashSet<DragonBody> _heard = [];

    public int Count { get; private set; }

    /// <summary>
    /// Listens to each body that has come since the last look. A floating body is heard before it joins, since the one
    /// that completes a run may be the one that stays.
    /// </summary>
    public void Look()
    {
        foreach (var body in DragonBody.FloatingBodyList.Concat(DragonController.Instance?.BodyList ?? []))
        {
            if (_heard.Add(body))
                body.Merged.Add(() => Count++);
        }
    }
}
