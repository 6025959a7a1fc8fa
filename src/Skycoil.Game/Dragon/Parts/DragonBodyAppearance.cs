/*
 * Turns a body's type, level, hit points and floating flag into sprites, materials and visibility.
 * The owner sets the fields and then calls UpdateAppearance, since a changed field draws nothing
 * by itself. The helpers write each choice to the renderer and to the image alike, skipping
 * whichever is absent, so one path serves both battle and page.
 */
namespace Skycoil.Game.Dragon.Parts;

/// <summary>Draws a body from its type, level and hit points: with sprites in battle, with images on a page.</summary>
public sealed class DragonBodyAppearance : Component
{
    /// <summary>Body, turret, health, level, and one for the body's low-health effect.</summary>
    private const int LayersPerBody = 5;

    public DragonPartType DragonPartType = DragonPartType.Body;
    public int Level = 1;
    public int HitPoint = DragonLink.FullHitPoints;
    public DragonAppearance? BodyAppearance;
    public DragonAppearance? BodyHighlightAppearance;
    public DragonAppearance? HealthIndicatorAppearance;
    public DragonAppearance? TurretAppearance;
    public bool TurretAppearanceByBodyType;
    public DragonAppearance? LevelIndicatorAppearance;
    public bool HideTurretWhenFloating;
    public SpriteRenderer? BodyRenderer;
    public SpriteRenderer? TurretRenderer;
    public SpriteRenderer? HealthIndicatorRenderer;
    public SpriteRenderer? LevelIndicatorRenderer;
    public Image? BodyImage;
    public Image? TurretImage;
    public Image? HealthIndicatorImage;
    public Image? LevelIndicatorImage;
    public bool IsFloating;

    /// <summary>Where the dragon's sorting orders begin among those of the battle.</summary>
    public int FirstSortingOrder;

    /// <summary>
    /// A type numbered 0 gives -1, which MaterialNear and SpriteNear raise to the first entry.
    /// </summary>
    private int TypeIndex => (int)DragonPartType - 1;

    public void UpdateAppearance(bool highlighted)
    {
        // Level 1 reads sprite 0, and a level beyond the last sprite keeps the last. Without an
        // appearance the sprite is left as it is.
        if (BodyAppearance is not null)
            SetSprite(BodyRenderer, BodyImage, BodyAppearance.SpriteNear(Level - 1));
        var highlight = highlighted ? BodyHighlightAppearance?.MaterialNear(TypeIndex) : null;
        // The plain material stands in when the body isn't highlighted or has no highlight
        // material, and it is also what takes a highlight off again.
        SetMaterial(BodyRenderer, BodyImage, highlight ?? BodyAppearance?.MaterialNear(TypeIndex));

        if (TurretAppearance is not null)
        {
            // Only the sprite can go by level; the material goes by type in both cases.
            var index = TurretAppearanceByBodyType ? TypeIndex : Level - 1;
            SetSprite(TurretRenderer, TurretImage, TurretAppearance.SpriteNear(index));
            SetMaterial(TurretRenderer, TurretImage, TurretAppearance.MaterialNear(TypeIndex));
            SetShown(TurretRenderer, TurretImage, !(HideTurretWhenFloating && IsFloating));
        }

        // Hit points are used as the index unshifted, so entry 0 belongs to 0 hit points, whereas
        // levels start at 1 and are shifted down.
        Indicate(HealthIndicatorRenderer, HealthIndicatorImage, HealthIndicatorAppearance, HitPoint);
        Indicate(LevelIndicatorRenderer, LevelIndicatorImage, LevelIndicatorAppearance, Level - 1);
    }

    public void SetSortingOrder(int order)
    {
        // With a first order of 0, body 2 takes 10 to 13 here and 14 for its effect, and body 3
        // starts at 15. A further layer needs a larger LayersPerBody, or neighbours would overlap.
        var first = FirstSortingOrder + LayersPerBody * order;
        BodyRenderer?.SortingOrder = first;
        TurretRenderer?.SortingOrder = first + 1;
        HealthIndicatorRenderer?.SortingOrder = first + 2;
        LevelIndicatorRenderer?.SortingOrder = first + 3;
    }

    /// <summary>Just above all that is drawn of a body with that order.</summary>
    public int EffectSortingOrder(int order) => FirstSortingOrder + LayersPerBody * (order + 1) - 1;

    /// <summary>
    /// Takes over references to the looks, not level, hit points or type, and shows nothing until
    /// UpdateAppearance.
    /// </summary>
    public void CopyAppearancesFrom(DragonBodyAppearance other)
    {
        BodyAppearance = other.BodyAppearance;
        BodyHighlightAppearance = other.BodyHighlightAppearance;
        HealthIndicatorAppearance = other.HealthIndicatorAppearance;
        TurretAppearance = other.TurretAppearance;
        LevelIndicatorAppearance = other.LevelIndicatorAppearance;
    }

    private static void Indicate(SpriteRenderer? renderer, Image? image, DragonAppearance? appearance, int index)
    {
        // An indicator without an appearance is hidden, while a body or turret without one is left
        // untouched.
        SetShown(renderer, image, appearance is not null);
        if (appearance is not null)
            SetSprite(renderer, image, appearance.SpriteNear(index));
    }

    private static void SetSprite(SpriteRenderer? renderer, Image? image, Sprite? sprite)
    {
        renderer?.Sprite = sprite;
        image?.Sprite = sprite;
    }

    private static void SetMaterial(SpriteRenderer? renderer, Image? image, Material? material)
    {
        // No material means keep the present one; SetSprite, by contrast, passes a null on.
        if (material is not { } chosen)
            return;

        renderer?.Material = chosen;
        image?.Material = chosen;
    }

    private static void SetShown(SpriteRenderer? renderer, Image? image, bool shown)
    {
        renderer?.Enabled = shown;
        image?.Enabled = shown;
    }
}
