/*
 * Keeps one layer of drifting sprites stocked. Enabling it clears the old decorations and places
 * the first ones in ValidBounds. After that each frame may add one or two in SpawnBounds, looks
 * for strays when the check is due, and makes heavy those that have aged. The lists instances and
 * spawnedTime run in parallel, so an entry must be added to or removed from both at once, as
 * SpawnIn and Forget do.
 */
using Skycoil.Engine.Physics.Flat;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Game.Flow.Backdrops;

/// <summary>One layer of a backdrop: decorations that appear at random, sink through the view and are removed.</summary>
public sealed class DragonBackgroundSpawner : Component
{
    /// <summary>Seconds after which a decoration is made heavy, so that newcomers give way to it.</summary>
    private const float settleTime = 1f;

    private const float settleMass = 100f;
    private const float checkInterval = 5f;

    /// <summary>A sprite renderer, and a <see cref="FlatBody"/> if it is to move.</summary>
    public required Template Template;

    /// <summary>Its sprites are dealt in shuffled rounds.</summary>
    public required DragonAppearance BackgroundAppearance;

    /// <summary>Decorations sink at gravity divided by this.</summary>
    public float Drag = 100f;

    public FloatRange Size = 1f;

    /// <summary>Degrees.</summary>
    public FloatRange Rotation = 0f;

    public required BoxBoundsHolder SpawnBounds;

    /// <summary>Seconds of game time.</summary>
    public FloatRange SpawnInterval = new(5f, 10f);

    public float DoubleSpawnChance = 0.2f;
    public bool CanOverlap;
    public bool CanFlip;

    /// <summary>The first decorations are placed in it, and those that leave it are removed.</summary>
    public BoxBoundsHolder? ValidBounds;

    public int PreSpawnCount;

    private readonly List<SceneObject> instances = [];

    /// <summary>Beside <see cref="instances"/>; infinity once settled.</summary>
    private readonly List<double> spawnedTime = [];

    /// <summary>
    /// Not reset on enabling, so a layer that was disabled past this time spawns on its first frame
    /// back.
    /// </summary>
    private double nextSpawnTime;
    private double nextCheckDespawnTime;
    private Sprite[] sprites = [];
    private int spriteIndex;

    public void Spawn() => SpawnIn(SpawnBounds);

    protected override void OnEnabled()
    {
        instances.ForEach(decoration => decoration.Destroy());
        instances.Clear();
        spawnedTime.Clear();
        for (var i = 0; ValidBounds is not null && i < PreSpawnCount; i++)
            SpawnIn(ValidBounds);
        nextCheckDespawnTime = Time.Now + checkInterval;
    }

    protected override void OnFrame()
    {
        if (Time.Now >= nextSpawnTime)
        {
            // Counted from now and not from the missed moment, so a long gap yields one spawn
            // rather than a burst.
            nextSpawnTime = Time.Now + SpawnInterval.Draw();
            Spawn();
            if (Rng.Value() < DoubleSpawnChance)
                Spawn();
        }

        if (Time.Now >= nextCheckDespawnTime)
        {
            nextCheckDespawnTime += checkInterval;
            RemoveStrays();
        }

        Settle();
    }

    /// <summary>
    /// Turns the holder's two opposite corners into world space and spans an upright rectangle
    /// between them.
    /// </summary>
    private static Rect AreaOf(BoxBoundsHolder holder) => Rect.Between(
        holder.Transform.ToWorldPoint(holder.Bounds.Min).XY, holder.Transform.ToWorldPoint(holder.Bounds.Max).XY);

    private void SpawnIn(BoxBoundsHolder holder)
    {
        // A random point in the area, but at the spawner's own depth, so that the whole layer
        // stays in one plane.
        var position = AreaOf(holder).PointAt(new(Rng.Value(), Rng.Value())).WithZ(Transform.Position.Z);
        var sprite = NextSprite();
        var decoration = Template.Copy(position, Quaternion.Around(Transform.Forward, Rotation.Draw()), Transform);
        decoration.Name = sprite.Name;

        // A single draw scales all axes, which keeps the template's proportions. A negative X then
        // mirrors about half of the decorations.
        var scale = decoration.Transform.LocalScale * Size.Draw();
        decoration.Transform.LocalScale = CanFlip && Rng.Value() < 0.5f ? scale with { X = -scale.X } : scale;
        decoration.Get<SpriteRenderer>()?.Sprite = sprite;
        decoration.Get<FlatBody>()?.Drag = Drag;
        // The radius is half the mean of width and height: a sprite of 2 by 4 gets 1.5. Without a
        // collider, decorations may lie over each other.
        if (!CanOverlap)
            decoration.Add(new FlatCollider { Radius = (sprite.WorldSize.X + sprite.WorldSize.Y) / 4f });
        decoration.Active = true;

        instances.Add(decoration);
        spawnedTime.Add(Time.Now);
    }

    /// <summary>
    /// Deals each sprite once before reshuffling, though the last of one round may also open the
    /// next. The appearance must hold at least one sprite, or the indexing throws.
    /// </summary>
    private Sprite NextSprite()
    {
        if (spriteIndex >= sprites.Length)
        {
            Sprite[] all = [.. BackgroundAppearance.Sprites.OfType<Sprite>()];
            Array.Resize(ref sprites, all.Length);
            all.ShuffleInto(sprites);
            spriteIndex = 0;
        }

        return sprites[spriteIndex++];
    }

    private void Settle()
    {
        // Backwards, because Forget moves the later entries down by one.
        for (var i = instances.Count - 1; i >= 0; i--)
        {
            if (!instances[i].IsAlive)
            {
                Forget(i);
            }
            else if (Time.Now - spawnedTime[i] > settleTime)
            {
                instances[i].Get<FlatBody>()?.Mass = settleMass;
                // Time.Now minus infinity is never above settleTime, so the mass is set just once.
                spawnedTime[i] = double.PositiveInfinity;
            }
        }
    }

    private void RemoveStrays()
    {
        if (ValidBounds is null)
            return;

        var area = AreaOf(ValidBounds);
        for (var i = instances.Count - 1; i >= 0; i--)
        {
            var decoration = instances[i];
            // Judged by the sprite's bounds, so one that still reaches into the area stays.
            // Without a renderer the position alone decides.
            if (decoration.Get<SpriteRenderer>()?.Bounds.Overlaps(area) ?? area.Contains(decoration.Transform.Position))
                continue;

            decoration.Destroy();
            // Dropped at once, so that Settle doesn't have to find it dead.
            Forget(i);
        }
    }

    private void Forget(int index)
    {
        instances.RemoveAt(index);
        spawnedTime.RemoveAt(index);
    }
}
