using System.CommandLine;
using Skycoil.Playtesting.Campaign;
using Skycoil.Playtesting.Frames;
using Skycoil.Playtesting.Scripting;
using Skycoil.Playtesting.Soak;
using Skycoil.Playtesting.Touring;

namespace Skycoil.Playtesting;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays Skycoil through the pointer and the keys.")
    {
        new PlayCommand(),
        new CampaignCommand(),
        new TourCommand(),
        new FramesCommand(),
        new SoakCommand(),
        new HostCommand(),
        new PaymentHostCommand(),
    }.Parse(args).Invoke();
}
