namespace KelFramework;

/// <summary>A table of tuned values that ships with the game: a plain record, usually one dictionary of rows.</summary>
public interface IDataTable
{
    Type GetItemType();
}

/// <summary>A table whose rows are <typeparamref name="TRow"/>.</summary>
public interface IDataTable<TRow> : IDataTable
{
    Type IDataTable.GetItemType() => typeof(TRow);
}

/// <summary>Names the row field that the keys of a table's dictionary repeat.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryKeyAttribute(string fieldName) : Attribute
{
    public string FieldName => fieldName;
}
