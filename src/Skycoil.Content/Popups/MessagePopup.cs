using Skycoil.Content.Dragon;
using Skycoil.Content.Shop.Reveal;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Shop;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Popups;

/// <summary>The look of <see cref="SimplePopup"/>, and of its eleven kinds of button.</summary>
public static class MessagePopup
{
    private const float ShortestMessage = 160f;
    private const float RewardIconSize = 112f;

    // A part's picture leaves room around it for its wings and guns, so it is shown larger to read as large.
    private const float RewardPartSize = 190f;
    private const float RewardButtonWidth = 400f;

    private static readonly (SimplePopupButtonType Type, Tone Tone, string? Icon)[] Looks =
    [
        (SimplePopupButtonType.OK, Tone.Warm, null),
        (SimplePopupButtonType.Cancel, Tone.Quiet, null),
        (SimplePopupButtonType.GoTo, Tone.Warm, "arrow-right"),
        (SimplePopupButtonType.Choose, Tone.Warm, "check"),
        (SimplePopupButtonType.Common, Tone.Quiet, null),
        (SimplePopupButtonType.WatchAds, Tone.Good, "video"),
        (SimplePopupButtonType.PayCoin, Tone.Good, "coin"),
        (SimplePopupButtonType.PayGem, Tone.Good, "gem"),
        (SimplePopupButtonType.Purchase, Tone.Good, "shop"),
        (SimplePopupButtonType.Equip, Tone.Warm, "plus"),
        (SimplePopupButtonType.Unequip, Tone.Danger, "minus"),
    ];

    /// <summary>A canvas of its own, above the dialogs.</summary>
    /// <param name="shared">Whether it is the one that <see cref="SimplePopup.Instance"/> gives.</param>
    public static SimplePopup Build(bool shared)
    {
        var icon = Icon("coin", RewardIconSize).Hidden();
        var dialog = Dialog("Message", title: "",
            icon,
            Body("").AtLeast(height: ShortestMessage).As(out var message),
            Row().Named("Buttons").As(out var buttons));
        var glory = RevealPopup.Glory().Hidden();
        glory.Transform.SetParent(dialog.Transform, keepWorldPose: false);
        glory.Transform.SiblingIndex = dialog.Panel.Transform.SiblingIndex;

        var popup = new SimplePopup
        {
            MakeInstance = shared,
            m_ViewObject = dialog.AsPopup(escapable: true),
            m_Title = dialog.Title.AsText(),
            m_Message = message.AsText(),
            m_CancelButton = dialog.CloseButton.AsCaptioned(),
            m_ButtonSession = buttons.Transform,
        };
        foreach (var (type, tone, iconName) in Looks)
        {
            popup.m_SimplePopupButtonMapping[type] =
                new Template($"{type}", () => Button("", tone, icon: iconName).AsCaptioned().SceneObject);
        }

        var dress = new RewardDress { Popup = popup, Glory = glory.SceneObject, Icon = icon, Message = message };
        popup.m_ViewObject.OnStartAppear.Wire(dress.Fit);
        return Layer("Prompts", CanvasLayer.Prompts, dialog).SceneObject.Add(popup);
    }

    /// <summary>
    /// Dresses the plain notice of a reward as the reveal of one: its rays, the picture of the currency or the part, the amount in
    /// large letters, and as wide a button. Every other message keeps the plain look.
    /// </summary>
    private sealed class RewardDress
    {
        public required SimplePopup Popup;
        public required SceneObject Glory;
        public required Image Icon;
        public required Label Message;

        public void Fit()
        {
            var reward = Popup.m_Title.text == Checkout.RewardedTitle;
            Glory.Active = reward;
            (Message.Font, Message.Size) = reward ? (Font.ExtraBold, TextSize.Title) : (Font.Regular, TextSize.Body);
            foreach (var button in reward ? Popup.m_ButtonSession.Children : [])
            {
                var element = button.SceneObject.Require<LayoutElement>();
                element.MinSize = element.MinSize with { X = MathF.Max(element.MinSize.X, RewardButtonWidth) };
            }

            // The message is "{name} x{amount}"; a currency's name or a part's gets its picture.
            var name = (Popup.m_Message.text ?? "").Split(" x")[0];
            var (picture, size) = reward ? PictureOf(name) : (null, 0f);
            Icon.SceneObject.Active = picture is not null;
            if (picture is not null)
                Icon.Sized(size, size).Sprite = picture;
        }

        private static (Sprite? Picture, float Size) PictureOf(string name)
        {
            var currency = Enum.GetValues<eCurrency>().FirstOrDefault(each => $"{each}" == name, eCurrency.Invalid);
            if (currency != eCurrency.Invalid)
                return (Sprites.Get($"icons/{ItemPictures.IconOf(currency)}"), RewardIconSize);

            var part = new[] { DragonParts.Heads, DragonParts.Bodies, DragonParts.Tails, DragonParts.Augments }
                .SelectMany(DragonParts.PartsOf)
                .FirstOrDefault(each => each.GetDragonPartName() == name);
            Sprite? picture = part switch
            {
                DragonHead head => head.Sprite,
                DragonTail tail => tail.Sprite,
                DragonAugment augment => augment.Sprite,
                DragonBody body => body.DragonBodyAppearance?.BodyAppearance?.SpriteNear(0),
                _ => null,
            };
            return (picture, RewardPartSize);
        }
    }
}
