namespace KelFramework;

/// <summary>Holds what to do with the next message of one kind. A message that nobody waits for is dropped.</summary>
public sealed class AnswerSlot
{
    private Action<NativeMessage>? _handler;

    public void Expect(Action<NativeMessage> handler) => _handler = handler;

    /// <summary>Expects a message, for a caller that would rather wait than be called.</summary>
    public async Task<NativeMessage> Next()
    {
        NativeMessage? arrived = null;
        Expect(message => arrived = message);
        await Wait.Until(() => arrived.HasValue);
        return arrived!.Value;
    }

    public void Deliver(string json)
    {
        var handler = _handler;
        _handler = null;
        handler?.Invoke(NativeMessage.Parse(json));
    }
}
