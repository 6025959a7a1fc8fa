namespace Skycoil.Game.Battle.Pickups;

/// <summary>A weapon for a ship's bag. The spawner sets the item before activating it.</summary>
public sealed class WeaponDrop : Collectable
{
    public SpriteRenderer? WeaponTypeIcon;
    public SpriteRenderer? WeaponIcon;
    public TextRenderer? LevelText;
    public bool IsTutorial;
    public WeaponItemData? Data;

    public void UpdateView()
    {
        if (Data is null)
            return;

        LevelText?.Text = $"{Data.Level}";
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
    }
}
