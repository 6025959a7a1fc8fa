using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>What straight and mirrored beams share. Damage is dealt ten times a second; size is the width.</summary>
public abstract class HeldBeamRow : FiringRow
{
    /// <summary>World units at size 1.</summary>
    private const float Radius = 0.05f;

    /// <summary>Seconds for which a burst lasts; with 0 the beams stay on.</summary>
    public float Duration;

    /// <summary>World units over which a mighty beam lights up the air. It hurts nothing there.</summary>
    public float Halo;

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        base.Check(entry, firesOnce);
        entry.That(firesOnce ? Duration > 0f : Duration >= 0f, "a beam that is fired once needs a duration above 0");
    }

    protected T FitBeams<T>(SceneObject gun, T weapon) where T : BeamGun
    {
        weapon.LaserWidthMultiplierByLevel = ByLevel<SizeMultiplierByLevel>(Size);
        weapon.LaserDuration = Duration;
        weapon.EnemyLayer = Targets;
        return Fit(gun, weapon, WeaponType.Laser);
    }

    protected override void BuildAttack(SceneObject attack)
    {
        var laser = attack.Add(new PlayerLaser { BeamWidth = Radius, HitEffectAtEnemy = true });
        var look = GunLooks.Beam(attack, SpriteName, Hue, Tint, Radius);
        laser.SizeChanged.Wire(look.SetBeamSize);
        laser.LengthChanged.Wire(look.SetBeamLength);
        laser.MainBeamOn.Wire(attack.Add(new BeamIgnition { Look = look }).Ignite);
        laser.MainBeamOff.Wire(look.RemoveBeam);
        if (Halo > 0f)
            laser.LengthChanged.Wire(GunLooks.Halo(attack, SpriteName, Hue, Halo).SetLength);
    }
}
