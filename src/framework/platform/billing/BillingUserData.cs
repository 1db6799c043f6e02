using System.Text.Json;

namespace KelFramework;

/// <summary>The order book that outlives a launch: what callers attached to pending purchases, and owned subscriptions.</summary>
public sealed class BillingUserData
{
    private const string _USER_DATA_KEY = "Billing_UserDat";

    public List<BillingOrderUserData> values = [];
    public List<BillingSubscriptionData> subscriptions = [];

    public static BillingUserData GetUserData()
    {
        var text = Preferences.GetText(_USER_DATA_KEY);
        try
        {
            return text.Length == 0 ? new() : RecordJson.Read<BillingUserData>(text);
        }
        catch (JsonException exception)
        {
            // The orders themselves lie with the store, so a damaged book need not close the shop.
            GameLog.Warning("The order book could not be read : {0}", exception.Message);
            return new();
        }
    }

    public void AddUserData(string productId, string userData)
    {
        if (values.Find(entry => entry.productId == productId) is { } entry)
            entry.userData = userData;
        else
            values.Add(new() { productId = productId, userData = userData });
        SaveData();
    }

    /// <summary>Takes out what was attached to the purchase of a product; empty when nothing was.</summary>
    public string RemoveUserData(string productId)
    {
        var entry = values.Find(entry => entry.productId == productId);
        if (entry is not null)
            values.Remove(entry);
        SaveData();
        return entry?.userData ?? "";
    }

    public bool HasSubscription(string productId) => subscriptions.Exists(held => held.productId == productId);

    public void AddSubscription(string productId, string token)
    {
        if (!HasSubscription(productId))
            subscriptions.Add(new() { productId = productId, token = token });
    }

    public void RemoveSubscription(string productId) => subscriptions.RemoveAll(held => held.productId == productId);

    public List<string> ToSubscriptionList() => subscriptions.ConvertAll(held => held.productId);

    public void SaveData()
    {
        Preferences.SetText(_USER_DATA_KEY, RecordJson.Write(this));
        Preferences.Flush();
    }
}

/// <summary>What a caller attached to one pending purchase.</summary>
public sealed class BillingOrderUserData
{
    public string productId = "";
    public string userData = "";
}

/// <summary>An owned subscription, and the token that proves it.</summary>
public sealed class BillingSubscriptionData
{
    public string productId = "";
    public string token = "";
}
