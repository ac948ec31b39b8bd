using System.Globalization;

namespace Quorvel.Game.Framework.Host;

/// <summary>What the application object hears from the host.</summary>
public interface IHostReceiver
{
    void Native_Callback(string param);

    void ApplicationDidEnterBackground();

    void ApplicationWillEnterForeground();
}

/// <summary>A component that wants the named messages which the host sends to everything in the scene.</summary>
public interface IHostMessageReceiver
{
    void OnHostMessage(string name, string argument);
}

/// <summary>The line between the game and its host. What the host says reaches the bridge object at the start of the next tick.</summary>
public sealed class HostLink
{
    public const string BridgeObjectName = "HostBridge", Separator = "#$#";

    readonly Queue<Action<IHostReceiver>> messages = [];

    public HostLink() => World.On(Phase.Host, Deliver);

    public static HostLink Current => World.State<HostLink>();

    /// <summary>Without one, actions go nowhere and every answer is empty.</summary>
    public IHost? Host { get; set; }

    public void Reply(int tag, string value, int action) =>
        messages.Enqueue(receiver => receiver.Native_Callback(
            string.Create(CultureInfo.InvariantCulture, $"{tag}{Separator}{value}{Separator}{action}")));

    public void EnterBackground() => messages.Enqueue(receiver => receiver.ApplicationDidEnterBackground());

    public void EnterForeground() => messages.Enqueue(receiver => receiver.ApplicationWillEnterForeground());

    void Deliver()
    {
        for (int waiting = messages.Count; waiting > 0; waiting--)
        {
            var message = messages.Dequeue();
            if (SceneTree.Find(BridgeObjectName)?.Get<IHostReceiver>() is { } receiver) Log.Guard(message, receiver);
        }
    }
}
