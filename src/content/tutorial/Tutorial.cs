namespace Lunor.Content;

/// <summary>The tutorial of the main maps.</summary>
public sealed class Tutorial : ITableSource
{
    public void Register(TableRegistry tables) => tables.Add(new GameGuideDataTable());
}
