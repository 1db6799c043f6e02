namespace KelFramework;

/// <summary>Hands out serial numbers from 1, those that were given back first.</summary>
public sealed class SerialGenerator
{
    private readonly Queue<int> _caches = new();
    private int _generateID;

    public int GenerateSerial() => _caches.TryDequeue(out var serial) ? serial : ++_generateID;

    public void PutSerial(int serial) => _caches.Enqueue(serial);
}
