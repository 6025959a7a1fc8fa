using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>A body at each of its levels, side by side, firing its real guns.</summary>
public sealed class DragonEquipmentDemo : Component
{
    /// <summary>One for each level. They must lie on the play field, where shots live.</summary>
    public Transform[] Locators = [];

    private readonly List<SceneObject> DemoInstances = [];

    public IDragonPart? DragonPart { get; private set; }

    public IEnumerable<DragonBody> Bodies =>
        DemoInstances.Where(copy => copy.IsAlive).Select(copy => copy.Get<DragonBody>()).OfType<DragonBody>();

    public void SetData(IDragonPart part)
    {
        Clear();
        DragonPart = part;
        if (part.sceneObject?.Template is not { } template)
            return;

        foreach (var (index, locator) in Locators.Index())
        {
            var copy = template.Build();
            copy.Get<DragonBody>()?.SetLevel(index + 1);
            locator.SceneObject.Holding(copy);
            copy.Active = true;
            DemoInstances.Add(copy);
        }

        InsertBodies();
    }

    public void Show()
    {
        SceneObject.Active = true;

        // A body that was switched off has forgotten that it is in a chain, and would float.
        InsertBodies();
        foreach (var body in Bodies)
            body.StartShooting();
    }

    public void Hide()
    {
        foreach (var body in Bodies)
            body.StopShooting();
        SceneObject.Active = false;
    }

    public void Clear()
    {
        DemoInstances.ForEach(copy => copy.Destroy());
        DemoInstances.Clear();
    }

    private void InsertBodies()
    {
        foreach (var body in Bodies)
        {
            body.OnInserted();
            body.SetTargetPosition(body.Transform.Position);
        }
    }
}
