using System.Diagnostics;
using Vantora.App;
using Vantora.Art;
using Vantora.Platform;
using Vantora.Platform.Storage;

namespace Vantora.Desktop;

/// <summary>One run of the game, from opening the data folder to the last save.</summary>
internal static class Session
{
    private const int UncappedFrameRate = 240;

    /// <returns>The exit code: 0 unless the last save failed.</returns>
    public static int Play(Options options, Log log)
    {
        // Skia's first use scans the system's fonts, which takes about as long as everything up to the open window.
        Task skia = Task.Run(() => Font.Display);

        TimeProvider time = TimeProvider.System;
        using var stop = new StopSignals();
        using var folder = new DataFolder(options.DataDirectory);
        using var preferences = new PreferenceStore(folder, log, time);
        using var window = new Window();
        skia.Wait();
        window.SetIcon(new Emblem(OnTile: true));

        IWebClient web = options.AssumeOnline ? new AlwaysOnline() : new HttpWebClient(time, options.ProbeAddress);
        Engine engine = VantoraGame.Start(new Host(time, new Random(), log, preferences, web, link => Browser.Open(link, log)));
        try
        {
            RunFrames(engine, window, stop);
        }
        catch
        {
            preferences.Save();
            throw;
        }

        return preferences.Save() ? 0 : 1;
    }

    private static void RunFrames(Engine engine, Window window, StopSignals stop)
    {
        using var renderer = new Renderer();
        var events = new EventPump(window, engine);
        void RunFrame()
        {
            Scene before = engine.Scene;
            events.Pump();
            engine.RunFrame();

            // A whole scene has just become garbage, and nobody notices a pause before the fade.
            if (engine.Scene != before)
            {
                GC.Collect();
            }

            if (window.BeginDrawing() is { } canvas)
            {
                renderer.Draw(engine, canvas, window.PixelWidth, window.PixelHeight);
                window.Present();
            }
        }

        // Finding a sound device can be slow, so the first picture comes first.
        RunFrame();
        engine.Log.Info("The window is open");
        using var speaker = new Speaker(engine.Mixer, engine.Log);

        var watch = Stopwatch.StartNew();
        TimeSpan due = TimeSpan.Zero;
        while (!engine.HasQuit && !stop.WasRaised)
        {
            RunFrame();

            // Keeping to a schedule evens out the coarseness of sleep; a late frame is not made up for.
            due += TimeSpan.FromSeconds(1.0 / (engine.FrameRateCap ?? UncappedFrameRate));
            TimeSpan now = watch.Elapsed;
            due = due > now ? due : now;
            Thread.Sleep(due - now);
        }
    }
}
