using System.CommandLine;
using Skycoil.Playtesting.Campaign;
using Skycoil.Playtesting.Scripting;
using Skycoil.Playtesting.Soak;

namespace Skycoil.Playtesting;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Skycoil through the pointer and the keys.")
        {
            new PlayCommand(), new CampaignCommand(), new SoakCommand(), new HostCommand(),
        };
        return root.Parse(args).Invoke();
    }
}
