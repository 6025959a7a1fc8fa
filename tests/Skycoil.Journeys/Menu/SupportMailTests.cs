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
}
