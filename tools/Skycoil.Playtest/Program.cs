/*
 * Parses the command line into one of the playtest tool's commands and runs it; the exit code is
 * the command's own, or 1 when an exception escapes it.
 */
using System.CommandLine;
using Skycoil.Content.Checks;
using Skycoil.Playtesting.Campaign;
using Skycoil.Playtesting.Frames;
using Skycoil.Playtesting.Scripting;
using Skycoil.Playtesting.Soak;
using Skycoil.Playtesting.Touring;

namespace Skycoil.Playtesting;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Skycoil through the pointer and the keys.")
        {
            new PlayCommand(),
            new CampaignCommand(),
            new TourCommand(),
            new FramesCommand(),
            new SoakCommand(),
            new HostCommand(),
            new PaymentHostCommand(),
            new MonkeyHostCommand(),
        };

        // A mistake in the content stops every command alike, and its list of mistakes says all there is to say.
        try
        {
            // With the library's default handler on, Invoke would deal with exceptions itself and
            // neither catch below would run.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (ContentFaultException mistakes)
        {
            Console.Error.WriteLine(mistakes.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // Written whole, because the type and stack trace are needed to find where an
            // unforeseen failure arose, which the message alone may not tell.
            Console.Error.WriteLine($"Unhandled exception: {exception}");
            return 1;
        }
    }
}
