using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skycoil.Game.Flow.Battles;
using static Skycoil.Game.Model.Currencies.eCurrency;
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
                currentDragon = Settings.GetString(DragonShipData.CurrentDragonKey),
                equipedDragon = Settings.GetString(DragonEquipedRecord.EquipedDragonKey),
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

        /// <summary>Reads everything as the next start will.</summary>
        /// <exception cref="InvalidDataException">Says, in words for the player, what is wrong.</exception>
        public void Check()
        {
            // Without a dragon the next start would take the player for a new one, and wipe the rest.
            if (dragonCollection is not { Length: > 0 } || dragonCollection.Length != dragons?.Length
                || dragonCollection.Distinct().Count() != dragons.Length || !dragonCollection.All(IsHead))
                throw Damaged("dragon collection");

            // Without them the next start would begin the campaign again, and wipe the best stage and the stars.
            if (string.IsNullOrEmpty(mapRecord))
                throw Damaged("stage records");

            Read("dragons", [currentDragon, equipedDragon, battleWaveStartDragon, .. dragons], ReadDragon);
            Read("stage records", [mapRecord], text => DragonMapSerializer.FromString(text, new HashSet<MapRecord>()));
            Read("stage records", [bestMapRecord, playingMapRecord], text => DragonMapSerializer.FromString(text, out _));
            Read("upgrades", [upgradeRecord],
                text => DragonUpgradeSerializer.FromString(text, new HashSet<DragonPartUpgrade>()));
            Read("tutorial steps", [tutorialSteps], text => SavedJson.Require<int[]>(text));
            Read("dates",
                [dailyShopLastRefreshed, dailyUltimateChestDiscountLimitLastRefreshed, freeChestLastBought, lastActiveTime],
                text => DateTime.Parse(text, CultureInfo.InvariantCulture));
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

        private static bool IsHead(int id) => id > 0 && id < EvolvePassiveSettings.Instance.DragonEvolvePassives.Count;

        private static InvalidDataException Damaged(string what) => new($"This code's {what} cannot be read.");

        private static void ReadDragon(string text)
        {
            DragonSerializer.FromString(text, out var head, [], out _, []);
            if (!IsHead(head.id))
                throw new FormatException($"There is no head {head.id}.");
        }

        private static void Read(string what, string?[] texts, Action<string> read)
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
                throw Damaged(what);
            }
        }
    }
}
