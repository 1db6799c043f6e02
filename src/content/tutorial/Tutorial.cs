namespace Lunor.Content;

/// <summary>The tutorial of the main maps.</summary>
public sealed class Tutorial : ITableSource
{
    public const int SecondCustomer = 2;

    public void Register(TableRegistry tables) => tables.Add(new GameGuideDataTable());
}
