using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Presentation;

namespace Skycoil.Content.Hangar;

/// <summary>Each head as it rears up over the hangar's platform. The rarer it is, the finer its bodies.</summary>
public static class DragonModels
{
    private const float SwaySeconds = 3.6f;
    private const int HeadOrder = 20;

    /// <summary>From the head back: pixels from the middle, degrees, and scale.</summary>
    private static readonly (float X, float Y, float Lean, float Scale)[] Coil =
    [
        (0f, 10f, 0f, 1.25f),
        (12f, -170f, 8f, 0.7f),
        (44f, -268f, 14f, 0.64f),
        (22f, -354f, -38f, 0.58f),
        (-66f, -390f, -88f, 0.56f),
    ];

    /// <summary>
    /// Where each piece of a model rests, in pixels from the middle of the showcase, from the head back: the head and
    /// then the pieces of <see cref="DragonPartType"/> 1 to 4, the three kinds of body and the tail.
    /// </summary>
    public static IEnumerable<Vector2> Pieces => Coil.Select(piece => new Vector2(piece.X, piece.Y));

    public static DragonEquipmentModelMapping Mapping => field ??= new()
    {
        ModelTemplates = [null, .. DragonParts.Heads.WeaponTemplates.Select(head => Model(head.Get<DragonHead>()!))],
    };

    private static Template Model(DragonHead head) => new($"{head.DragonPartName} model", root =>
    {
        var rank = (int)head.DragonPartRarity;
        var level = 1 + rank * 3 / (Rarities.Count - 1);
        string[] sprites =
        [
            $"head-{head.DragonPartId}", $"body-1-{level}", $"body-2-{level}", $"body-3-{level}", "tail-1",
        ];

        root.Layer = Layers.Showcase;
        AddAura(root, Rarities.ColorOf(rank));
        var idle = new Clip("Idle") { Loops = true };
        foreach (var (index, (x, y, lean, scale)) in Coil.Index())
        {
            var piece = root.Child(sprites[index], new Vector3(x, y, 0f) / Sprite.PixelsPerUnit);
            piece.Transform.LocalRotation = Quaternion.Around(Vector3.Forward, lean);
            piece.Add(new SpriteRenderer($"dragon/{sprites[index]}", HeadOrder - index) { Scale = new(scale) });

            var reach = 1f - (float)index / Coil.Length;
            idle.Move(piece, Vector3.Right, Sway(0.06f * reach, lag: index))
                .Move(piece, Vector3.Up, Sway(0.025f * reach, lag: index + 2))
                .Turn(piece, Sway(-4f, lag: index));
        }

        var arrival = new Clip("Arrive").Scale(root, Curve.Eased((0f, 0.8f), (0.14f, 1.05f), (0.26f, 1f)));
        root.Add(new Animator().State(idle).Layer().State(arrival));
    });

    private static void AddAura(SceneObject root, Color color)
    {
        var aura = root.Child("Aura").With(new Autorotate { rotationSpeed = new(0f, 0f, 8f), localSpace = true });
        aura.Add(Light("ui/rays", color.WithAlpha(0.4f), size: 2.3f));
        aura.Add(Light("ui/glow", color.WithAlpha(0.5f), size: 2f));
    }

    private static SpriteRenderer Light(string sprite, Color color, float size) =>
        new(sprite) { Color = color, Scale = new(size / Sprites.Get(sprite).WorldSize.X) };

    /// <summary>A wave that runs down the coil, a tenth of its period later at each piece.</summary>
    private static Curve Sway(float amplitude, int lag)
    {
        const int Steps = 20;
        return Curve.Linear(
        [
            .. Enumerable.Range(0, Steps + 1).Select(step => new CurveKey(
                SwaySeconds * step / Steps, amplitude * MathF.Sin(MathF.Tau * (step - 2 * lag) / Steps))),
        ]);
    }
}
