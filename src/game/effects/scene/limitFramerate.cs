/// <summary>Caps the frame rate for the rest of the run.</summary>
public sealed class limitFramerate : Component
{
    protected override void OnCreated() => Engine.FrameRateCap = 60;
}
