using System.CommandLine;
using Skycoil.Playtesting.Campaign;
using Skycoil.Playtesting.Frames;
using Skycoil.Playtesting.Scripting;

namespace Skycoil.Playtesting;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Skycoil through the pointer and the keys.") { new PlayCommand(), new CampaignCommand(), new FramesCommand() }.Parse(args).Invoke();
}
