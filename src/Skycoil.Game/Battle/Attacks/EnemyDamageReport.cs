using Skycoil.Game.Battle.Enemies;
using VUJ;

namespace Skycoil.Game.Battle.Attacks;

/// <summary>For tuning guns: shows the hits and the damage that enemies took in the last second.</summary>
public sealed class EnemyDamageReport : Component
{
    public UITextComponent? DamageCountText;
    public UITextComponent? DamageAccumulatedText;

    private int _lastSecond;

    protected override void OnFrame()
    {
        var second = (int)Time.Now;
        if (second <= _lastSecond)
            return;

        DamageCountText?.text = $"{Enemy.DamageCount}";
        DamageAccumulatedText?.text = $"{Enemy.DamageAccumulated}";
        Enemy.ResetDamageData();
        _lastSecond = second;
    }
}
