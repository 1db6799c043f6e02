using System.Text;

namespace Lunor.Content;

/// <summary>A folder's tables and other derived files. The bake finds and asks every class that implements this.</summary>
public interface ITableSource
{
    void Register(TableRegistry tables);
}

/// <summary>Collects, by address, the files that the bake writes.</summary>
public sealed class TableRegistry
{
    private readonly Dictionary<string, Func<byte[]>> _files = [];
    private readonly List<DataTableInfo> _tables = [];
    private readonly string _key;
    private readonly string _iv;

    public TableRegistry(string key, string iv)
    {
        (_key, _iv) = (key, iv);
        AddEnciphered(BakedFiles.ProofAddress, () => BakedFiles.Proof);
    }

    public IReadOnlyDictionary<string, Func<byte[]>> Files => _files;
    public DataTableConfig Config => new() { infos = [.. _tables] };

    /// <summary>Adds the table of one map or other group. The global one stands in wherever a group has none.</summary>
    public void Add(IDataTable table, string group = FrameworkConst.GLOBAL_DATATABLE)
    {
        var address = DataTableModule.AddressOf(table.GetType(), group);
        AddAt(address, table);
        _tables.Add(new DataTableInfo { jsonFilePath = address });
    }

    /// <summary>Adds an enciphered record that is loaded by its own address, as the scene table is.</summary>
    public void AddAt(string address, object record) => AddEnciphered(address, () => RecordJson.Write(record));

    /// <summary>Adds a plain file for <see cref="BakedFiles.Read"/>. Makers run in parallel.</summary>
    public void AddFile(string address, Func<byte[]> make)
    {
        if (!_files.TryAdd(address, make))
            throw new InvalidDataException($"Two baked files have the address {address}.");
    }

    private void AddEnciphered(string address, Func<string> text) =>
        AddFile(address, () => Encoding.ASCII.GetBytes(CryptUtil.Encrypt(text(), _key, _iv)));
}
