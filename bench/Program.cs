using Vantora.Bench;

// First, while nothing in this process has been drawn yet.
FrameBench.ScreenChanges();
FrameBench.Frames();
FrameBench.Roster();
FrameBench.Particles();

using var screen = new VirtualScreen();
WindowBench.EmptyFrame(screen);
WindowBench.Launch(screen);
WindowBench.Memory(screen);
