namespace Lunor.Bake;

/// <summary>Writes the registered files, and last of all their list, whose age tells the build that all is baked.</summary>
public static class Oven
{
    public static void Bake(TableRegistry tables, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        Parallel.ForEach(tables.Files, file => Write(Path.Combine(folder, file.Key), file.Value()));
        File.WriteAllText(Path.Combine(folder, BakedFiles.ListName), RecordJson.Write(tables.Config));
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
