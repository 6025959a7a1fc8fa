using Skycoil.Engine.Physics.Flat;
using Skycoil.Game;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Content.Battle.Backdrops;

/// <summary>One scrolling layer of a backdrop. Lengths are pixels of the screen, from its centre.</summary>
/// <param name="Name">Of its object.</param>
/// <param name="Pictures">The sprites that it deals out.</param>
/// <param name="Speed">Pixels per second; nearer layers are faster.</param>
/// <param name="Spacing">The mean distance from one decoration to the next.</param>
public sealed record DecorationLayer(string Name, string[] Pictures, float Speed, float Spacing)
{
    /// <summary>Half the height that is in view when the camera has drawn back for a boss.</summary>
    private const float Reach = 1100f;

    /// <summary>How far a gap may differ from the mean, as a share of it.</summary>
    private const float Unevenness = 0.3f;

    public FloatRange Across { get; init; } = new(-Screen.Width / 2f, Screen.Width / 2f);

    public FloatRange Size { get; init; } = 1f;

    public FloatRange Tilt { get; init; } = 0f;

    public float Alpha { get; init; } = 1f;

    /// <summary>Solid things keep clear of one another, whichever layer they are in.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Whether some are in view from the start.</summary>
    public bool StartsFilled { get; init; } = true;

    public void AddTo(SceneObject backdrop, int sortingOrder)
    {
        Sprite?[] sprites = [.. Pictures.Select(Sprites.Get)];
        var outOfSight = Reach + sprites.Max(sprite => sprite!.Size.Y) * Size.Max / 2f;
        var layer = backdrop.Child(Name);
        layer.Add(new DragonBackgroundSpawner
        {
            Template = new(Name, decoration => Decorate(decoration, sortingOrder)),
            BackgroundAppearance = new() { Sprites = sprites },
            Drag = FlatSpace.Gravity.Length() / (Speed / Sprite.PixelsPerUnit * backdrop.Transform.LocalScale.Y),
            Size = Size,
            Rotation = Tilt,
            SpawnBounds = Strip(layer, outOfSight, outOfSight),
            SpawnInterval = new(Spacing / Speed * (1f - Unevenness), Spacing / Speed * (1f + Unevenness)),
            DoubleSpawnChance = 0f,
            CanOverlap = !IsSolid,
            CanFlip = true,
            ValidBounds = Strip(layer, -Reach, outOfSight),
            PreSpawnCount = StartsFilled ? (int)((Reach + outOfSight) / Spacing) : 0,
        });
    }

    private void Decorate(SceneObject decoration, int sortingOrder)
    {
        decoration.Layer = Layers.Background;
        decoration.Add(new SpriteRenderer { SortingOrder = sortingOrder, Color = Color.White.WithAlpha(Alpha) });
        decoration.Add<FlatBody>();
    }

    private BoxBoundsHolder Strip(SceneObject layer, float bottom, float top)
    {
        var area = Rect.Between(new(Across.Min, bottom), new(Across.Max, top));
        var bounds = new Bounds(area.Center.WithZ() / Sprite.PixelsPerUnit, area.Size.WithZ() / Sprite.PixelsPerUnit);
        return layer.Add(new BoxBoundsHolder { Bounds = bounds });
    }
}
