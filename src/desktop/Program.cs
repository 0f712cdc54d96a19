/*
 * Sets up the log, runs the command line and turns storage and window errors into a logged message
 * and exit code 1.
 */
using Vantora.Desktop;
using Vantora.Platform;
using Vantora.Platform.Storage;

var log = new Log(Console.Error, TimeProvider.System);
return CommandLine.Run(args, log, options =>
{
    try
    {
        return Session.Play(options, log);
    }
    catch (Exception error) when (error is StorageException or WindowException)
    {
        log.Error(error.Message);
        return 1;
    }
});
