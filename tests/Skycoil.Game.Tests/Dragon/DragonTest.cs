using Skycoil.Content;
using Skycoil.Content.Battle;
using Skycoil.Content.Dragon;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow;
using Skycoil.Game.Player;

namespace Skycoil.Game.Tests.Dragon;

/// <summary>The base of tests that fly the real dragon over an empty field.</summary>
public abstract class DragonTest : EngineTest
{
    protected DragonTest()
    {
        GameContent.Register();
        ContactLayers.Apply();
        Game = new GameController();
        Runner = BattleRig.AddTo(Scenes.Active, Game);
        Place(new BulletTime());
        Scenes.Active.Add(DragonHud.Build());
        Scenes.Active.Add(DragonRig.Spawner());
        Frames();
        Game.ToGameMode();
    }

    protected GameController Game { get; }

    protected MapController Runner { get; }

    protected static DragonController Dragon => DragonController.Instance!;

    /// <summary>Such as "A2 B1": a letter for each body's id, and its level.</summary>
    protected static string Chain =>
        string.Join(' ', Dragon.BodyList.Select(body => $"{(char)('A' + body.DragonPartId - 1)}{body.Level}"));

    /// <param name="chain">As <see cref="Chain"/> gives it.</param>
    /// <param name="rest">Stored items for a tail and augments, each led by a comma.</param>
    /// <param name="head">The head's stored item.</param>
    protected DragonController Spawn(string chain = "", string rest = "", string head = "H/1/1/2")
    {
        var bodies = chain.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(body => $",B/{body[0] - 'A' + 1}/{body[1..]}/2");
        ShipData.SetCurrentShip(DragonShipData.FromText(head + string.Concat(bodies) + rest));
        PlayerSpawner.Instance!.Spawn();
        Frames();
        return Dragon;
    }

    protected static DragonBody Loose(string body) =>
        Dragon.DragonPartSpawner.SpawnBody(body[0] - 'A' + 1, int.Parse(body[1..]))!.Require<DragonBody>();

    /// <summary>Waits out the slow motion and the invincibility that follow a spawn or a hit.</summary>
    protected void Recover() => Seconds(3);
}
