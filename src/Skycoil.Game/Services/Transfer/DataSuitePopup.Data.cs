using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Services.Backend;
using Skycoil.Game.Shop.Daily;
using static Skycoil.Game.Model.Currencies.eCurrency;
using static Skycoil.Game.Model.Dragons.DragonPartTypeExtensions;
using static Skycoil.Game.Services.Backend.QOZPlayFabManager;

namespace Skycoil.Game.Services.Transfer;

public sealed partial class DataSuitePopup
{
    /// <summary>What travels. The members' names and order are the format; an empty text is an absent key.</summary>
    public sealed class Data
    {
        private const string TutorialStepsKey = "QOZ_TUTORIAL_FUNNEL_STEPS";
        private const string DailyShopStatusKey = "DailyShopStatus";
        private const string DailyShopRefreshedKey = "DailyShopLastRefreshed";
        private const string DiscountStatusKey = "DailyUltimateChestDiscountLimitStatus";
        private const string DiscountRefreshedKey = "DailyUltimateChestDiscountLimitLastRefreshed";
        private const string FreeChestBoughtKey = "FreeChestLastBought";

        public required int coin;
        public required int gem;
        public required int energy;
        public required int star;
        public required int freeChestKey;
        public required int gemChestKey;
        public required int ultimateChestKey;
        public required int starUsed;
        public required string tutorialSteps;
        public required string mapRecord;
        public required string bestMapRecord;
        public required string playingMapRecord;
        public required string currentDragon;
        public required string equipedDragon;
        public required string upgradeRecord;
        public required string dailyShopStatus;
        public required string dailyShopLastRefreshed;
        public required int dailyUltimateChestDiscountLimitStatus;
        public required string dailyUltimateChestDiscountLimitLastRefreshed;
        public required string freeChestLastBought;
        public required string lastActiveTime;
        public required int battleWave;
        public required string battleWaveStartDragon;
        public required int battleStashCoins;
        public required int battleStashScore;
        public required int[] dragonCollection;

        /// <summary>One for each id of the collection.</summary>
        public required string[] dragons;

        /// <summary>A code without it leaves the device's own count alone.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public int? starObtained;

        public static Data FromSave()
        {
            var heads = SavedJson.Require<int[]>(Settings.GetString(DragonCollectionKey, "[]"));

            // Looking at a head in the hangar equips it, and the next start would put an owned one back.
            var (equiped, current) = HeadOwnership.DragonsFlownNext();
            return new()
            {
                coin = Settings.GetInt(CurrencyKey(Coin)),
                gem = Settings.GetInt(CurrencyKey(Gem)),
                energy = Settings.GetInt(CurrencyKey(Energy)),
                star = Settings.GetInt(CurrencyKey(Star)),
                freeChestKey = Settings.GetInt(CurrencyKey(FreeChestKey)),
                gemChestKey = Settings.GetInt(CurrencyKey(GemChestKey)),
                ultimateChestKey = Settings.GetInt(CurrencyKey(UltimateChestKey)),
                starUsed = DragonMapRecord.GetStarsUsed(),
                tutorialSteps = Settings.GetString(TutorialStepsKey, "[]"),
                mapRecord = Settings.GetString(DragonMapRecord.MapRecordKey),
                bestMapRecord = Settings.GetString(DragonMapRecord.BestMapRecordKey),
                playingMapRecord = Settings.GetString(DragonMapRecord.PlayingMapRecordKey),
                currentDragon = current,
                equipedDragon = equiped,
                upgradeRecord = Settings.GetString(DragonUpgradeRecord.UpgradeRecordKey),
                dailyShopStatus = Settings.GetString(DailyShopStatusKey),
                dailyShopLastRefreshed = Settings.GetString(DailyShopRefreshedKey),
                dailyUltimateChestDiscountLimitStatus = Settings.GetInt(DiscountStatusKey),
                dailyUltimateChestDiscountLimitLastRefreshed = Settings.GetString(DiscountRefreshedKey),
                freeChestLastBought = Settings.GetString(FreeChestBoughtKey),
                lastActiveTime = Settings.GetString(LastActiveTimeKey),
                battleWave = Settings.GetInt(BattleCheckpoint.WaveKey),
                battleWaveStartDragon = Settings.GetString(BattleCheckpoint.DragonKey),
                battleStashCoins = Settings.GetInt(BattleCheckpoint.CoinsKey),
                battleStashScore = Settings.GetInt(BattleCheckpoint.ScoreKey),
                dragonCollection = heads,
                dragons = [.. heads.Select(id => Settings.GetString(DragonKey(id), DragonSerializer.HeadAlone(id)))],
                starObtained = DragonMapRecord.GetStarsObtained(),
            };
        }

        /// <summary>
        /// Reads everything as the next start will, and refuses what it would have to repair, since a repair there
        /// would lose what the code carries. A value that no play could have made is refused as well.
        /// </summary>
        /// <param name="partOf">How far the part of this letter and id can go; null if there is none.</param>
        /// <param name="hasWave">Whether the stage has a wave of this number, where its battle can go on.</param>
        /// <param name="now">The moment of the import, by the clock that the game's days and timers follow.</param>
        /// <exception cref="InvalidDataException">Says, in words for the player, what is wrong.</exception>
        public void Check(Func<char, int, PartBounds?> partOf, Func<MapRecord, int, bool> hasWave, DateTime now)
        {
            // Without a dragon the next start would take the player for a new one, and wipe the rest.
            if (dragonCollection is not { Length: > 0 } || dragonCollection.Length != dragons?.Length
                || dragonCollection.Distinct().Count() != dragons.Length || !dragonCollection.All(IsHead))
                throw Damaged("DragonCollection");

            // Without them the next start would begin the campaign again, and wipe the best stage and the stars.
            if (string.IsNullOrEmpty(mapRecord))
                throw Damaged("StageRecords");

            // The next start takes a balance below zero as 0. One at the top is taken: play stops a balance there.
            int[] balances = [coin, gem, energy, star, freeChestKey, gemChestKey, ultimateChestKey, starUsed];
            if (balances.Append(starObtained ?? 0).Any(balance => balance < 0))
                throw Damaged("Balances");
            if (dailyUltimateChestDiscountLimitStatus < 0 || battleWave < 0 || battleStashCoins < 0
                || battleStashScore < 0)
                throw Damaged("Counters");

            // Every text that the game writes is printable; a code with anything else in it has been tampered with.
            string?[] texts =
            [
                tutorialSteps, mapRecord, bestMapRecord, playingMapRecord, currentDragon, equipedDragon, upgradeRecord,
                dailyShopStatus, dailyShopLastRefreshed, dailyUltimateChestDiscountLimitLastRefreshed,
                freeChestLastBought, lastActiveTime, battleWaveStartDragon, .. dragons,
            ];
            if (texts.Any(text => text?.Any(char.IsControl) == true))
                throw Damaged("Texts");

            Read("Dragons", [currentDragon, equipedDragon, battleWaveStartDragon, .. dragons],
                text => ReadDragon(text, partOf));
            Read("StageRecords", [mapRecord, bestMapRecord], text => ReadStages(AllStages(text), hasWave, daily: false));
            Read("StageRecords", [playingMapRecord], text => ReadStages([new MapRecord(text)], hasWave, daily: true));
            Read("Upgrades", [upgradeRecord], text => ReadUpgrades(text, partOf));

            // The next start would drop a battle that can't go on.
            if (battleWave != 0 && battleWaveStartDragon != "" && !CanGoOn(playingMapRecord, hasWave, battleWave))
                throw Damaged("Battle");
            Read("TutorialSteps", [tutorialSteps], ReadSteps);
            Read("DailyShop", [dailyShopStatus],
                text => _ = DailyOffer.Parse(text) ?? throw new FormatException("The daily shop makes no sense."));
            Read("Dates",
                [dailyShopLastRefreshed, dailyUltimateChestDiscountLimitLastRefreshed, freeChestLastBought, lastActiveTime],
                text => ReadDate(text, now));

            // The next start would put back a head that the player owns, in place of one that the code does not.
            if (!Owns(currentDragon) || !Owns(equipedDragon))
                throw Damaged("Dragons");
        }

        /// <summary>By key; a null deletes it.</summary>
        public Dictionary<string, object?> ToChanges()
        {
            var resumes = battleWave != 0 && battleWaveStartDragon != "";
            var changes = new Dictionary<string, object?>
            {
                [CurrencyKey(Coin)] = coin,
                [CurrencyKey(Gem)] = gem,
                [CurrencyKey(Energy)] = energy,
                [CurrencyKey(Star)] = star,
                [CurrencyKey(FreeChestKey)] = freeChestKey,
                [CurrencyKey(GemChestKey)] = gemChestKey,
                [CurrencyKey(UltimateChestKey)] = ultimateChestKey,
                [DragonMapRecord.StarsUsedKey] = starUsed,
                [TutorialStepsKey] = tutorialSteps,
                [DragonMapRecord.MapRecordKey] = mapRecord,
                [DragonMapRecord.BestMapRecordKey] = bestMapRecord,
                [DragonMapRecord.PlayingMapRecordKey] = playingMapRecord,
                [DragonShipData.CurrentDragonKey] = currentDragon,
                [DragonEquipedRecord.EquipedDragonKey] = equipedDragon,
                [DragonUpgradeRecord.UpgradeRecordKey] = upgradeRecord,
                [DailyShopStatusKey] = dailyShopStatus,
                [DailyShopRefreshedKey] = dailyShopLastRefreshed,
                [DiscountStatusKey] = dailyUltimateChestDiscountLimitStatus,
                [DiscountRefreshedKey] = dailyUltimateChestDiscountLimitLastRefreshed,
                [FreeChestBoughtKey] = freeChestLastBought,
                [LastActiveTimeKey] = lastActiveTime,
                [BattleCheckpoint.WaveKey] = resumes ? battleWave : null,
                [BattleCheckpoint.DragonKey] = resumes ? battleWaveStartDragon : null,
                [BattleCheckpoint.CoinsKey] = resumes ? battleStashCoins : null,
                [BattleCheckpoint.ScoreKey] = resumes ? battleStashScore : null,

                // Gems don't travel, and those of this device's own battle must not pass to another.
                [BattleCheckpoint.GemsKey] = null,
                [DragonCollectionKey] = SavedJson.Write(dragonCollection),
            };
            foreach (var (id, dragon) in dragonCollection.Zip(dragons))
                changes[DragonKey(id)] = dragon;
            if (starObtained is { } obtained)
                changes[DragonMapRecord.StarsObtainedKey] = obtained;

            return changes.ToDictionary(change => change.Key, change => change.Value is "" ? null : change.Value);
        }

        /// <summary>
        /// How far a date may lie ahead of the clock at the import, for two devices' clocks that differ. A date further
        /// ahead comes of a clock that was set forward and back, and would hold the timers still until it came round.
        /// </summary>
        private static readonly TimeSpan ClocksDiffer = TimeSpan.FromDays(1);

        private static bool IsHead(int id) => id > 0 && id < EvolvePassiveSettings.Instance.DragonEvolvePassives.Count;

        /// <param name="piece">Names the term that says which piece of the code is damaged.</param>
        private static InvalidDataException Damaged(string piece) => new(Terms.Get($"Transfer/Unreadable/{piece}"));

        /// <summary>The game writes its dates in one form only.</summary>
        private static void ReadDate(string text, DateTime now)
        {
            if (DateTime.ParseExact(text, "s", CultureInfo.InvariantCulture) - now > ClocksDiffer)
            {
                Log.Info($"{text} lies ahead of the clock, {now:s}.");
                throw new InvalidDataException(Terms.Get("Transfer/DatesAhead"));
            }
        }

        /// <summary>Whether the next start would fly the dragon's head; it gives the starting heads upgrades.</summary>
        private bool Owns(string dragon)
        {
            if (dragon == "")
                return true;

            DragonSerializer.FromString(dragon, out var head, [], out _, []);
            var upgrades = new HashSet<DragonPartUpgrade>();
            DragonUpgradeSerializer.FromString(upgradeRecord, upgrades);
            var best = bestMapRecord != "" ? new MapRecord(bestMapRecord)
                : playingMapRecord != "" ? new MapRecord(playingMapRecord) : DragonMapRecord.Get(1, 1, 1, 0);
            var isUpgraded = StartingHeads.Contains(head.id)
                || upgrades.Any(upgrade => upgrade.Type == HeadSymbol && upgrade.Id == head.id);
            return HeadOwnership.IsOwned(head.id, isUpgraded, DragonMapRecord.GoToNextStage(best).World);
        }

        private static void ReadDragon(string text, Func<char, int, PartBounds?> partOf)
        {
            List<DragonPartData> bodies = [];
            List<DragonPartData> augments = [];
            DragonSerializer.FromString(text, out var head, bodies, out var tail, augments);
            if (!IsHead(head.id) || !SaveRepair.IsDragon(text))
                throw new FormatException($"There is no head {head.id}.");

            // Id 0 leaves a place empty, which only the tail's and the augments' may be.
            (char Letter, DragonPartData Part, bool MayBeEmpty)[] all =
            [
                (HeadSymbol, head, false), .. bodies.Select(body => (BodySymbol, body, false)),
                (TailSymbol, tail, true), .. augments.Select(augment => (AugmentSymbol, augment, true)),
            ];
            foreach (var (letter, part, mayBeEmpty) in all)
            {
                if (part.level < 0 || part.hitPoint < 0)
                    throw new FormatException($"There is no part {letter}/{part}.");
                if (mayBeEmpty && part.id == 0)
                    continue;
                if (partOf(letter, part.id) is not { } bounds || part.level > bounds.Level
                    || part.hitPoint > bounds.HitPoints)
                    throw new FormatException($"There is no part {letter}/{part}.");
            }
        }

        private static bool CanGoOn(string stage, Func<MapRecord, int, bool> hasWave, int wave)
        {
            try
            {
                return stage != "" && hasWave(new MapRecord(stage), wave);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                return false;
            }
        }

        private static HashSet<MapRecord> AllStages(string text)
        {
            var stages = new HashSet<MapRecord>();
            DragonMapSerializer.FromString(text, stages);
            return stages;
        }

        /// <param name="daily">Whether a daily stage may be among them; the records of the map hold none.</param>
        private static void ReadStages(IEnumerable<MapRecord> stages, Func<MapRecord, int, bool> hasWave, bool daily)
        {
            if (stages.FirstOrDefault(stage => stage is { World: < 0 } or { Zone: < 0 } or { Stage: < 0 } or { Alt: < 0 }
                or { Wave: < 0 } or { Stars: < 0 }) is { } wrong)
                throw new FormatException($"The stage {wrong} counts below zero.");

            // Stars and waves past those of the stage, and stages that there are not, come of no play.
            if (stages.FirstOrDefault(stage => stage.Stars > DragonMapRecord.MostStars || stage.Alt != 0 && !daily
                || !hasWave(stage, stage.Wave)) is { } impossible)
                throw new FormatException($"No stage is {impossible}.");
        }

        private static void ReadUpgrades(string text, Func<char, int, PartBounds?> partOf)
        {
            if (!SaveRepair.IsUpgradeRecord(text))
                throw new FormatException("The next start would repair the upgrades.");

            var upgrades = new HashSet<DragonPartUpgrade>();
            DragonUpgradeSerializer.FromString(text, upgrades);
            if (upgrades.FirstOrDefault(upgrade => partOf(upgrade.Type, upgrade.Id) is not { } bounds
                || upgrade.Upgrade > bounds.Upgrade) is { } unknown)
                throw new FormatException($"There is no part {unknown}.");
        }

        /// <summary>The tutorial looks its steps up by halves.</summary>
        private static void ReadSteps(string text)
        {
            var steps = SavedJson.Require<int[]>(text);
            if (steps.Zip(steps.Skip(1)).Any(pair => pair.First >= pair.Second))
                throw new FormatException("The tutorial steps are out of order.");
        }

        /// <summary>How far the tables let a part go: its upgrade level, its level in a dragon and its hit points.</summary>
        public readonly record struct PartBounds(int Upgrade, int Level, int HitPoints)
        {
            /// <summary>For a part whose tables are not at hand.</summary>
            public static readonly PartBounds Any = new(int.MaxValue, int.MaxValue, int.MaxValue);
        }

        private static void Read(string piece, string?[] texts, Action<string> read)
        {
            try
            {
                foreach (var text in texts.Where(text => text != ""))
                    read(text ?? throw new FormatException("A text is null."));
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException
                or IndexOutOfRangeException or JsonException)
            {
                Log.Info(exception.Message);
                throw Damaged(piece);
            }
        }
    }
}
