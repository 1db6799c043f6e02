/*
 * Imitates a store with timed answers and no native calls. Setup turns the table's prices into
 * store prices, then reports itself ready with no subscriptions. After that, Purchase and Restore
 * each start a routine that answers the listener 2.5 seconds later.
 */
using System.Globalization;

namespace KelFramework;

/// <summary>A store for a development build without the library: every purchase succeeds, and nothing is kept.</summary>
public sealed class BillingEditorHandler : BillingCatalogue, IBillingHandler
{
    private const float AnswerSeconds = 2.5f;

    public void Setup(BillingProductDataTable dataTable, IBillingListener? billingListener)
    {
        _dataTable = dataTable;
        foreach (var row in dataTable.values.Values)
        {
            // A price of 499 becomes 4.99; the invariant culture keeps the decimal point in
            // priceValue whatever the device's locale.
            var dollars = row.price / 100f;
            _products[row.productId] = new($"USD {dollars}", "US", dollars.ToString(CultureInfo.InvariantCulture));
        }

        SetBillingListener(billingListener);
    }

    public void SetBillingListener(IBillingListener? billingListener)
    {
        _billingListener = billingListener;
        billingListener?.OnInitComplete([]);
    }

    public void Purchase(string productId, string userData) =>
        StartRoutine(
            Answer(listener => listener.OnPurchaseComplete(PurchaseResponseCode.Success, Describe(productId), userData))
        );

    public void Restore() =>
        StartRoutine(Answer(listener => listener.OnRestoreComplete(RestoreResponseCode.Fail, null, null)));

    public bool HasPurchased(string productId) => false;

    private IEnumerator<Wait> Answer(Action<IBillingListener> answer)
    {
        yield return Wait.Seconds(AnswerSeconds);
        // The listener is read after the wait, so one set meanwhile gets the answer; with none, it
        // is dropped.
        if (_billingListener is not null)
            answer(_billingListener);
    }
}
