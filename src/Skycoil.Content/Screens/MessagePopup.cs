/*
 * Builds the popup for short messages and questions. Build draws one dialog, hands its title,
 * message, close button and empty button row to a SimplePopup, and puts both on a layer of their
 * own. No button is made up front: the popup gets a template for each row of the table instead,
 * keyed by button type.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Popups;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Screens;

/// <summary>The look of <see cref="SimplePopup"/>, and of its eleven kinds of button.</summary>
public static class MessagePopup
{
    private const float ShortestMessage = 160f;

    /// <summary>
    /// Build registers templates from these rows alone, so a new button type needs a row here to
    /// get one. A null icon leaves the button with its caption only.
    /// </summary>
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
        var dialog = Dialog("Message", title: "",
            Body("").AtLeast(height: ShortestMessage).As(out var message),
            Row().Named("Buttons").As(out var buttons));
        var popup = new SimplePopup
        {
            MakeInstance = shared,
            m_ViewObject = dialog.AsPopup(escapable: true),
            m_Title = dialog.Title.AsText(),
            m_Message = message.AsText(),
            m_CancelButton = dialog.CloseButton.AsCaptioned(),
            m_ButtonSession = buttons.Transform,
        };
        foreach (var (type, tone, icon) in Looks)
        {
            // The factory keeps the type, tone and icon of its own turn of the loop. The caption
            // starts empty, since the table knows only a button's look and not its words.
            popup.m_SimplePopupButtonMapping[type] =
                new Template($"{type}", () => Button("", tone, icon: icon).AsCaptioned().SceneObject);
        }

        return Layer("Prompts", CanvasLayer.Prompts, dialog).SceneObject.Add(popup);
    }
}
