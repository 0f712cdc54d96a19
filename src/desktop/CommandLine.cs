/*
 * Declares the three options, parses the arguments and either reports a mistake or lets the
 * library act on the request. Only a request to play reaches the callback, with its values packed
 * into Options. The exit code comes from the callback, the library or BadUsage.
 */
using System.CommandLine;
using Vantora.Platform;

namespace Vantora.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Program returns when the game itself fails.
    /// </summary>
    private const int BadUsage = 2;

    /// <summary>Answers a request for help or the version, or a mistake, by itself; otherwise plays.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Log log, Func<Options, int> play)
    {
        // DoNotVerify yields the path even if the folder doesn't exist yet; otherwise it would
        // come back empty and leave a relative "Vantora".
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Where progress is stored",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Vantora"),
        };
        dataDirectory.Validators.Add(result =>
        {
            // Matches an empty argument, as from an unset shell variable. Without the option there
            // is no token, and the default stands.
            if (result.Tokens is [{ Value: "" }])
            {
                result.AddError("--data-dir needs a folder.");
            }
        });
        var probeAddress = new Option<Uri?>("--probe-url")
        {
            Description = "Check the connection against this address",
            HelpName = "URL",
            CustomParser = result =>
            {
                Uri? address = WebAddress.Parse(result.Tokens[0].Value);
                if (address is null)
                {
                    result.AddError("--probe-url needs an http or https address.");
                }

                return address;
            },
        };
        var assumeOnline = new Option<bool>("--assume-online")
        {
            Description = "Never check the connection; for machines without one",
        };

        var command = new RootCommand("Vantora: nineteen fighters, fifty costumes.")
        {
            dataDirectory, probeAddress, assumeOnline,
        };
        command.SetAction(parsed => play(new Options(
            parsed.GetRequiredValue(dataDirectory), parsed.GetValue(probeAddress), parsed.GetValue(assumeOnline))));

        ParseResult request = command.Parse(arguments);
        // Checked before Invoke, which would answer a mistake with output of its own. Only the
        // first one is logged.
        if (request.Errors is [var mistake, ..])
        {
            log.Error($"{mistake.Message} See --help.");
            return BadUsage;
        }

        return request.Invoke();
    }
}
