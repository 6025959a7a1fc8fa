/*
 * Covers three separate features of the options: switches tied to saved settings and the mixer, a
 * mail link made from a template, and a gesture read from held buttons.
 */
using System.Globalization;
using Skycoil.Content.Theme;
using Skycoil.Engine.Audio;
using Skycoil.Engine.Controls;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.Flow.Options;

public sealed class OptionsTests : EngineTest
{
    [Fact]
    public void Switches_start_from_the_save_and_drive_the_mixer()
    {
        Settings.SetFloat("VUJ_BGM", 0f);
        var mixer = new AudioMixer("Master", "BGM", "SFX");
        // Music is built switched on, so the saved 0 has to turn it off; the other two have no
        // saved value and come up on.
        var (music, effects, quality) = (Switch(on: true), Switch(), Switch());
        Place(new SettingManager
        {
            m_ViewObject = Column().Fading(),
            m_AudioMixer = mixer,
            m_BgmToggle = music,
            m_SfxToggle = effects,
            m_QualityToggle = quality,
        });
        Frames();
        Assert.Equal((false, true, true), (music.IsOn, effects.IsOn, quality.IsOn));
        Assert.Equal(-80f, mixer.Group("BGM").Decibels, 0.01f);

        (music.IsOn, quality.IsOn) = (true, false);

        Assert.Equal((0f, 0), (mixer.Group("BGM").Decibels, App.QualityLevel));
        // The default of -1 tells a saved 0 from a setting that was not written.
        Assert.Equal((1f, 0), (Settings.GetFloat("VUJ_BGM"), Settings.GetInt("VUJ_QUALITY", -1)));
    }

    [Fact]
    public void A_mail_is_filled_in_and_escaped()
    {
        Device.Culture = CultureInfo.GetCultureInfo("en");
        // Placeholders are filled in before escaping, so the space in the language's name is
        // escaped as well as the +, the & and the line break.
        EmailTemplate.SendEmail(new("help@example.com", "[GameName] 1+1", "[GameVersion]&\n[SystemLanguage]"));
        Assert.Equal(
            $"mailto:help@example.com?subject=Skycoil%201%2B1&body={App.Version}%26%0AEnglish%20(ENG)",
            App.Desktop.LastOpenedLink);
    }

    /// <summary>Each digit is a count of fingers, held for so many frames.</summary>
    [Theory]
    [InlineData("23133", 1, 1)]
    [InlineData("2030103", 3, 1)]
    [InlineData("2313", 20, 0)]
    [InlineData("3213", 1, 0)]
    public void The_gesture_must_be_quick_and_in_order(string counts, int frames, int expected)
    {
        // The index is the number of fingers, each played by one mouse button.
        MouseButtons[] fingers =
        [
            default, MouseButtons.Left, MouseButtons.Left | MouseButtons.Right,
            MouseButtons.Left | MouseButtons.Right | MouseButtons.Middle,
        ];
        // The order is 2, 3, 1, 3. Lifting the fingers in between is allowed, and holding the last
        // 3 longer does not count twice. Seven digits of 3 frames are quick enough at 21 frames;
        // four of 20 are not, at 80.
        var recognized = 0;
        Place(new SecretGesture()).GestureRecognized.Add(() => recognized++);

        foreach (var count in counts)
        {
            HeldInput = new(default, fingers[count - '0']);
            Frames(frames);
        }

        Assert.Equal(expected, recognized);
    }
}
