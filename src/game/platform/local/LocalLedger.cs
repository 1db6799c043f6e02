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
            return Saving.Exists(FilePath)
                ? JsonSerializer.Deserialize<LocalLedger>(Saving.Read(FilePath), Format) ?? new()
                : new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The damaged book is kept beside the new one, which would take its name at the next order.
            GameLog.Warning(
                "The store's orders could not be read and {0}: {1}",
                DamagedFiles.SetAsideToTell(FilePath),
                exception.Message
            );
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

    private void Save() => Saving.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(this, Format));
}
