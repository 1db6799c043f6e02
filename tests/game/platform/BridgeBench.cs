/*
 * Lets a store or config bridge run without the real platform library. The bench installs itself
 * as that library and also acts as the billing listener, so calls going out and outcomes coming
 * back are kept in two separate logs. A test adds a bridge, plays the library's replies through
 * Answer, lets time go by with Pass, and reads the logs with TakeCalls and TakeOutcomes. Reading a
 * log also empties it, so each check covers only what happened since the one before.
 */
using System.Text.Json;

namespace Lunor.Game.Tests;

/// <summary>One bridge on its own, over a library that only notes its calls: the test plays the answers.</summary>
public sealed class BridgeBench : INativeObject, IBillingListener, IDisposable
{
    public const string Gems = "gems",
        Coins = "coins",
        Builder = "builder",
        Club = "club";

    /// <summary>
    /// Answers are delivered to the node of this name, so a bridge has to sit on a node that
    /// carries it.
    /// </summary>
    private const string Receiver = "Bridge";

    private readonly ScratchFolder _folder = new();
    private readonly App _app;
    private readonly List<string> _calls = [];
    private readonly List<string> _outcomes = [];

    public BridgeBench()
    {
        _app = new App(new Host { Time = TimeProvider.System, DataFolder = _folder.Path }, new Catalogue());
        // One object fills both places, so calls to either library end up in the same log, in the
        // order they were made.
        NativeBridge.Install(NativeBridge.Billing, this);
        NativeBridge.Install(NativeBridge.Helper, this);
    }

    /// <summary>
    /// The reply to isConnection. Setting it to false plays a lost connection.
    /// </summary>
    public bool Connected { get; set; } = true;

    public static BillingProductDataTable Products =>
        new()
        {
            values = new[]
            {
                StoreProducts.Repeatable(Gems, "Gems", 499),
                StoreProducts.Repeatable(Coins, "Coins", 99),
                StoreProducts.Once(Builder, "Builder", 299),
                new() { productId = Club, type = ProductType.Subscription },
            }.ToDictionary(row => row.productId),
        };

    /// <summary>
    /// The serial tells orders apart: 2 gives order o2 and token t2, which is how they show up in
    /// the call log.
    /// </summary>
    public static object Order(string productId, int serial = 1) =>
        new
        {
            code = 0,
            productId,
            orderId = $"o{serial}",
            token = $"t{serial}",
        };

    /// <summary>
    /// Every call makes a new node with the same name, so an earlier bridge should be destroyed
    /// before its successor is added.
    /// </summary>
    public T Add<T>()
        where T : Component, new() => Scenes.Spawn(new Node(Receiver)).Add<T>();

    /// <summary>A store bridge that has been through its start-up, and found these unfinished orders.</summary>
    public T StartStore<T>(params object[] orders)
        where T : BillingDeviceHandler, new()
    {
        var store = Add<T>();
        store.Setup(Products, this);
        // The three answers follow the order in which the bridge asks: set-up, products, then
        // unfinished orders.
        Answer("_OnInitComplete", new { result = true });
        var products = Products.values.Keys.Select(productId => new
        {
            productId,
            priceDisplay = "€ 1,99",
            currencyCode = "EUR",
        });
        var list = JsonSerializer.Serialize(new { result = true, products });
        // The Android bridge expects its product list percent-encoded, the other one plain. Both
        // are strings already, so Answer passes them on untouched.
        Answer("_OnProductQueryComplete", store is BillingAndroidHandler ? Uri.EscapeDataString(list) : list);
        Answer("_OnOrderQueryComplete", new { orders });
        // The start-up's own entries are thrown away, so a test sees only what it causes itself.
        TakeCalls();
        TakeOutcomes();
        return store;
    }

    public void Answer(string message, object content)
    {
        // A string goes out as it is, which also allows broken JSON; anything else is serialised
        // first. The short pass afterwards gives the bridge time to react.
        Scenes.SendMessage(Receiver, message, content as string ?? JsonSerializer.Serialize(content));
        Pass(seconds: 0.05f);
    }

    public void Pass(float seconds)
    {
        // A part of a step counts as a whole one: at 50 steps a second, 0.05 seconds is 2.5 and
        // runs 3 steps.
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            _app.Step();
    }

    /// <summary>The calls that reached the library since this was last asked.</summary>
    public string TakeCalls() => Take(_calls);

    /// <summary>What the listener heard since this was last asked.</summary>
    public string TakeOutcomes() => Take(_outcomes);

    public void Dispose()
    {
        // The app goes first, because its data lives in the folder that is removed next.
        _app.Dispose();
        _folder.Dispose();
    }

    object? INativeObject.Call(string method, params object[] args)
    {
        // Connection checks are answered but not logged, so they do not clutter the expected
        // calls.
        if (method == "isConnection")
            return Connected;
        _calls.Add(string.Join(' ', [method, .. args]));
        return null;
    }

    void IBillingListener.OnInitComplete(List<string> activeSubs) =>
        _outcomes.Add(string.Join(' ', ["Ready", .. activeSubs]));

    /// <summary>
    /// Trim removes the gaps left by an unknown product or an empty text, so such an outcome reads
    /// UnknownProduct or Success gems.
    /// </summary>
    void IBillingListener.OnPurchaseComplete(PurchaseResponseCode code, BillingProduct product, string userData) =>
        _outcomes.Add($"{code} {product.localInfo?.productId} {userData}".Trim());

    void IBillingListener.OnVerifyComplete(BillingVerify verify) => _outcomes.Add($"Verified {verify.orderId}");

    void IBillingListener.OnRestoreComplete(
        RestoreResponseCode code,
        List<BillingProduct>? products,
        List<string>? userData
    ) =>
        _outcomes.Add(
            string.Join(' ', [$"Restore{code}", .. products?.Select(product => product.localInfo!.productId) ?? []])
        );

    private static string Take(List<string> lines)
    {
        var text = string.Join("; ", lines);
        lines.Clear();
        return text;
    }
}
