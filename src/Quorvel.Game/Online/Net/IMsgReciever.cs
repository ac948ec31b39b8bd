namespace Vorla;

/// <summary>Hears what happens on a connection. It is called on I/O threads, and must hand over to the main thread itself.</summary>
public interface IMsgReciever
{
    void OnConnected(Connector sender, bool result);

    /// <summary>Bytes as they arrive, with no framing.</summary>
    void OnMsgReaded(Connector sender, byte[] data);

    void OnSended(Connector sender, int bytesSent);

    void OnBroken(Connector sender, string error);
}
