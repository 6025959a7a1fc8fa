using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>One aspect of a <see cref="ShipView"/>.</summary>
public abstract class ShipSubView : SubView<ShipData>
{
    public override void AddListener() { }

    public override void RemoveListener() { }

    /// <summary>A gain or a loss in brackets and in its colour; nothing for neither.</summary>
    protected static string BonusText(int bonus, Color positive, Color negative) => bonus switch
    {
        > 0 => $"<color=#{Hex(positive)}>(+{bonus})</color>",
        < 0 => $"<color=#{Hex(negative)}>(-{-bonus})</color>",
        _ => "",
    };

    private static string Hex(Color color)
    {
        return Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)]);

        static byte Byte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue);
    }
}
