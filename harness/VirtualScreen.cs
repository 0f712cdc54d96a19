using System.Diagnostics;

namespace Vantora.Harness;

/// <summary>An X server that the game's window fills exactly, so that its pixels are layout coordinates.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo framebuffer = Directory.CreateTempSubdirectory("vantora-screen-");
    private readonly Process server;

    /// <param name="size">On a screen of any other size, only the window's place and size can be examined.</param>
    public VirtualScreen(string size = "1280x720")
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset", "-fbdir", framebuffer.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Sends real pointer and key events, or asks about windows.</summary>
    public string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using Process tool = Process.Start(start)!;
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return answer;
    }

    /// <summary>What a part of the screen shows now.</summary>
    public byte[] Pixels(Rect area)
    {
        // The file ends with the rows of the screen, at four bytes a pixel.
        byte[] file = File.ReadAllBytes(Path.Combine(framebuffer.FullName, "Xvfb_screen0"));
        int first = file.Length - (Layout.Width * Layout.Height * 4);
        return
        [
            .. Enumerable.Range((int)area.Y, (int)area.Height)
                .SelectMany(
                    y => new ArraySegment<byte>(file, first + (((y * Layout.Width) + (int)area.X) * 4), (int)area.Width * 4)),
        ];
    }

    public void Dispose()
    {
        RunningGame.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        framebuffer.Delete(recursive: true);
    }
}
