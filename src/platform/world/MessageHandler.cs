namespace Vantora.Platform;

/// <summary>Acts when its object is sent the message of this name with <see cref="SceneObject.Send"/>.</summary>
public sealed class MessageHandler(string message, Action received) : Component
{
    internal bool TryHandle(string sent)
    {
        if (sent != message || !IsEnabled)
        {
            return false;
        }

        Call(_ => received());
        return true;
    }
}
