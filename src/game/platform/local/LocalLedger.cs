using System.Text.Json;

namespace Lunor.Game;

/// <summary>The local store's own books, in a file of their own so that clearing the preferences loses no order.</summary>
public sealed class LocalLedger
{
    public int issued;

    /// <summary>Paid for and not finished.</summary>
    public List<BillingOrder> orders = [];

    private static string FilePath => Path.Combine(App.Host.DataFolder, "store.json");

    public static LocalLedger Open()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<LocalLedger>(File.ReadAllText(FilePath), Format) ?? new()
                : new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("The store's orders could not be read : {0}", exception.Message);
            return new();
        }
    }

    private static JsonSerializerOptions Format { get; } = new() { IncludeFields = true };

    public bool IsOpen(string token) => orders.Exists(order => order.token == token);

    public bool WasIssued(string productId, string token) =>
        Enumerable.Range(1, issued).Any(serial => token == Token(productId, serial));

    public BillingOrder Add(string productId)
    {
        issued++;
        orders.Add(new(productId, $"LOCAL-{issued}", Token(productId, issued)));
        Save();
        return orders[^1];
    }

    public BillingOrder? Remove(string orderId)
    {
        if (orders.Find(order => order.orderId == orderId) is not { } order)
            return null;
        orders.Remove(order);
        Save();
        return order;
    }

    private static string Token(string productId, int serial) => $"{productId}#{serial}";

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(App.Host.DataFolder);
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(this, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The purchase still has to be answered; it just would not survive a crash.
            GameLog.Error("The store's orders could not be written : {0}", exception.Message);
        }
    }
}
