namespace Vorla;

/// <summary>Holds one connection at a time, numbers them, and hands their events to a receiver.</summary>
public class Connector
{
    IMsgReciever? _interfaceMsgReciever;
    int mSessionId;
    volatile bool mConnected;
    ProtoSocket? mClient;

    public void Initialize(IMsgReciever reciever) => (_interfaceMsgReciever, mConnected) = (reciever, false);

    /// <summary>Opens a new session, and silences the one before.</summary>
    public void Connect(string ip, int port)
    {
        mClient?.Disconnect();
        mConnected = false;
        mClient = new(
            ++mSessionId)
        { OnConnectResult = OnConnected, OnBrokenResult = OnBroken, OnReadResult = OnReaded, OnSendResult = OnSended };
        mClient.Connect(ip, port);
    }

    public void Send(byte[]? data)
    {
        if (data is { Length: > 0 } && mConnected) mClient?.Send(data, data.Length);
        else Log.Error("[Socket] 无法发送数据，原因：未成功连接服务器 或 数据包为空！");
    }

    // The flag changes before the receiver hears, so that it can send, or connect again, from its handler.
    protected virtual void OnConnected(int sid, bool result)
    {
        mConnected = result;
        _interfaceMsgReciever?.OnConnected(this, result);
    }

    protected virtual void OnReaded(int sid, byte[] data) => _interfaceMsgReciever?.OnMsgReaded(this, data);

    protected virtual void OnSended(int sid, int bytesSent) => _interfaceMsgReciever?.OnSended(this, bytesSent);

    protected virtual void OnBroken(int sid, string e)
    {
        Log.Error(e);
        mConnected = false;
        _interfaceMsgReciever?.OnBroken(this, e);
    }
}
