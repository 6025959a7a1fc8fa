/*
 * Holds the weighted dice behind the offers' draws and the one static generator they share. A dice
 * maps outcomes to relative weights, and Roll takes a single number from that generator. Adding,
 * removing or reordering a roll therefore changes the results of the rolls after it, even with the
 * same seed.
 */
using System.Runtime.CompilerServices;
using Skycoil.Game.Shop.Offers.Outcomes;

namespace Skycoil.Game.Shop.Offers;

public sealed partial class SpecialOffer
{
    public Dice<eSpecialOfferDice_weightedSlot2Content> weightedSlot2Content = [];
    public Dice<eSpecialOfferDice_specialItems> specialItems = [];
    public Dice<eSpecialOfferDice_specialShipRarity> specialShipRarity = [];
    public Dice<eSpecialOfferDice_rarePlaneDice> rarePlaneDice = [];
    public Dice<eSpecialOfferDice_epicPlaneDice> epicPlaneDice = [];
    public Dice<eSpecialOfferDice_legendaryPlaneDice> legendaryPlaneDice = [];
    public Dice<eSpecialOfferDice_mythicalPlaneDice> mythicalPlaneDice = [];
    public Dice<eSpecialOfferDice_omegaPlaneDice> omegaPlaneDice = [];
    public Dice<eSpecialOfferDice_videoRewardType> videoRewardType = [];
    public Dice<eSpecialOfferDice_packageType> packageType = [];
    public Dice<eSpecialOfferDice_shipPack> shipPack = [];
    public Dice<eSpecialOfferDice_valuePack> valuePack = [];

    /// <summary>The offers' own generator, so that the stored seed and the order of the rolls fix their results.</summary>
    public static Random Random
    {
        // If no draw has set a generator yet, the first use builds one from the stored seed. It
        // then starts at the beginning of the seed's sequence.
        get => field ??= new(Settings.GetInt(RollSeedKey));
        internal set;
    }

    /// <summary>Rolls every dice once, into the log. It stores nothing.</summary>
    public void DebugRoll()
    {
        // Each line takes one number from the shared generator, so this order decides which number
        // a dice gets.
        LogRoll(weightedSlot2Content);
        LogRoll(packageType);
        LogRoll(specialItems);
        LogRoll(specialShipRarity);
        LogRoll(rarePlaneDice);
        LogRoll(epicPlaneDice);
        LogRoll(legendaryPlaneDice);
        LogRoll(mythicalPlaneDice);
        LogRoll(omegaPlaneDice);
        LogRoll(shipPack);
        LogRoll(valuePack);
        LogRoll(videoRewardType);
    }

    /// <summary>
    /// The argument's own text becomes the name: LogRoll(packageType) logs "roll packageType=" and
    /// the outcome, after Roll's line with target and sum.
    /// </summary>
    private static void LogRoll<T>(Dice<T> dice, [CallerArgumentExpression(nameof(dice))] string name = "")
        where T : struct, Enum => Log.Info($"roll {name}={dice.Roll(printDebug: true)}");

    /// <summary>Relative weights, in the order in which they were authored.</summary>
    public sealed class Dice<T> : OrderedDictionary<T, float> where T : struct, Enum
    {
        /// <summary>With no usable weight, the outcome is the enumeration's last member.</summary>
        public T Roll(bool printDebug = false)
        {
            // Adds in the same order as the loop below, so that without negative weights the
            // running total ends at exactly this sum and the target is reached.
            var sum = Values.Aggregate(0f, (total, weight) => total + weight);
            var target = sum * (float)Random.NextDouble();
            if (printDebug)
                Log.Info($"{target}/{sum}");

            var reached = 0f;
            foreach (var (outcome, weight) in this)
            {
                reached += weight;
                // With weights 1, 0 and 3, a target up to 1 gives the first outcome and one above
                // 1 the third. The test for 0 keeps a leading outcome of weight 0 from winning
                // when the target is 0.
                if (weight != 0f && target <= reached)
                    return outcome;
            }

            return Enum.GetValues<T>()[^1];
        }
    }
}
