/*
 * Checks what happens when no mail program can open the support link, from the notice in the game
 * down to the question put to the desktop. For the latter, ScratchFolder writes a small shell
 * script that stands in for the desktop's query, and deletes it afterwards. On systems other than
 * Linux those tests return at once.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Skycoil.Windowing;

namespace Skycoil.Journeys.Menu;

public sealed class SupportMailTests
{
    [Fact]
    public void Without_a_mail_program_the_player_is_told_so_and_can_copy_the_address()
    {
        using var game = Veteran.OnMap();
        App.Desktop.OpensLinks = false;

        game.Click("Settings").Wait(1).Click("Write to support").WaitFor("No mail program").CheckTexts();
        Assert.True(game.Sees("support@example.com"));

        game.Click("Copy address").Wait(1);
        Assert.Equal("support@example.com", App.Desktop.Clipboard);
        Assert.False(game.Sees("No mail program"));
    }

    /// <summary>The desktop's list is asked about mail links alone, and its answer decides.</summary>
    [Theory]
    [InlineData("https://example.com/privacy", "exit 1", true)]
    [InlineData("mailto:support@example.com", "echo mail.desktop", true)]
    [InlineData("mailto:support@example.com", "echo", false)]
    [InlineData("MAILTO:support@example.com", "exit 1", false)]
    public void Only_a_mail_link_needs_a_program_on_the_desktop_list(string link, string answer, bool opens)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var folder = new ScratchFolder();
        // What the script prints decides for mail links: a name means yes, while an empty line or
        // a failure means no. The web link opens although its script fails, and capitals in the
        // scheme make no difference.
        Assert.Equal(opens, SystemDesktop.HasProgramFor(link, folder.Script("query", answer)));
    }

    [Fact]
    public void A_list_that_does_not_answer_in_time_is_ended_and_means_no_mail_program()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var folder = new ScratchFolder();
        var pidFile = Path.Combine(folder.Path, "pid");
        // The shell writes its own process number, and exec then turns that same process into the
        // sleep. The number in the file is therefore the one that must be gone, for which
        // GetProcessById throws.
        var query = folder.Script("query", $"echo $$ > '{pidFile}'; exec sleep 60");

        Assert.False(SystemDesktop.HasProgramFor("mailto:support@example.com", query));

        // A loaded machine may end it before it has written its number; then nothing is left to look for.
        if (File.Exists(pidFile) && int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid))
            Assert.Throws<ArgumentException>(() => Process.GetProcessById(pid));
    }

    private sealed class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("skycoil-desktop-").FullName;

        [SupportedOSPlatform("linux")]
        public string Script(string name, string body)
        {
            // Written in full because the property Path hides the class of that name here.
            var file = System.IO.Path.Combine(Path, name);
            File.WriteAllText(file, $"#!/bin/sh\n{body}\n");
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return file;
        }

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
