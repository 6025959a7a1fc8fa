/*
 * Fills the placeholders of a mail's subject and body, escapes both into a mailto link and asks
 * the desktop to open it. If that reports failure, a popup shows the address and offers to copy
 * it. Until Init replaces Instance with the loaded asset, it holds a template of empty strings.
 */
using System.Net;
using Skycoil.Game.Kit.Popups;

namespace VUJ;

/// <summary>Opens the player's mail program with a mail to support, which says what they play on.</summary>
public sealed class EmailTemplate
{
    public const string AssetName = "Email Template";

    public Template CustomerService = new("", "", "");

    public static EmailTemplate Instance { get; private set; } = new();

    public static void Init() => Instance = Resources.Load<EmailTemplate>(AssetName);

    public static void SendEmail(Template template)
    {
        // Placeholders are filled before escaping, so a blank or an ampersand in a filled-in value
        // can't break up the link.
        var link =
            $"mailto:{template.GetAddress()}?subject={EscapeURL(template.GetSubject())}&body={EscapeURL(template.GetBody())}";
        if (!App.Desktop.OpenLink(link))
            ShowAddress(template.GetAddress());
    }

    /// <summary>For a desktop with no mail program, where the button would otherwise seem to do nothing.</summary>
    private static void ShowAddress(string address) => SimplePopup.Instance?
        .SetInfo(Terms.Get("Support/NoMailTitle"), Terms.Get("Support/NoMail", ("address", address)))
        .ShowCancelButton()
        .AddButton(SimplePopupButtonType.Common, Terms.Get("Support/CopyAddress"), () => App.Desktop.Clipboard = address)
        .AddButton(SimplePopupButtonType.OK, Terms.Get("Common/OK"))
        .Show();

    /// <summary>Mail programs don't read a plus as a blank.</summary>
    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void SendCustomerServiceEmail() => SendEmail(CustomerService);

    public sealed record Template(string Address, string Subject, string Body)
    {
        /// <summary>"English (ENG)".</summary>
        private static string Language
        {
            get
            {
                // A specific culture such as en-US is reduced to its parent en, which gives
                // "English (ENG)" without the region. A neutral culture is used as it is, since
                // its own parent may be the invariant culture.
                var language = Device.Culture.IsNeutralCulture ? Device.Culture : Device.Culture.Parent;
                return $"{language.EnglishName} ({language.ThreeLetterISOLanguageName.ToUpperInvariant()})";
            }
        }

        public string GetAddress() => Address;

        public string GetSubject() => Subject.Replace("[GameName]", App.ProductName);

        /// <summary>
        /// Values are read at each call, so the time is that of the sending. A placeholder that the
        /// body lacks is simply skipped.
        /// </summary>
        public string GetBody() => Body
            .Replace("[UtcTime]", $"{Time.WallClock.GetUtcNow():MM/dd/yyyy HH:mm:ss}")
            .Replace("[GameVersion]", App.Version)
            .Replace("[ReferenceId]", Device.UniqueId)
            .Replace("[OperatingSystem]", Device.OperatingSystem)
            .Replace("[SystemLanguage]", Language);
    }
}
