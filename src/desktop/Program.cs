using Vantora.Desktop;
using Vantora.Platform.Storage;

return CommandLine.Run(args, options =>
{
    try
    {
        return Session.Play(options);
    }
    catch (Exception error) when (error is StorageException or WindowException)
    {
        Console.Error.WriteLine($"ERROR {error.Message}");
        return 1;
    }
});
