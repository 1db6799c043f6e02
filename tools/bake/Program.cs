/*
 * Bakes the game's tables and texts into the output folder, then draws the application's icon. It
 * returns 0 on success, 1 on a fault and 2 on wrong arguments.
 */
using System.Globalization;
using Lunor.Bake;

if (args is not [var settingsFile, var textsFolder, var output, var iconFile, var bundleIcon])
{
    Console.Error.WriteLine("usage: bake <settings.json> <texts folder> <output folder> <icon.svg> <bundle icon.icns>");
    return 2;
}

// Set before any work, so that the threads on which Oven writes files also format numbers and
// dates alike on each machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    var settings = SettingsFile.Read(settingsFile);
    var tables = new TableRegistry(settings[FrameworkConst.KeySetting], settings[FrameworkConst.IvSetting]);
    tables.AddAt(LocalizationModule.AddressOf(LocalizationModule.FallbackCode), TextFiles.Read(textsFolder));
    foreach (var source in TypeUtility.CreateAll<ITableSource>(typeof(ITableSource).Assembly))
        source.Register(tables);
    Oven.Bake(tables, output);
    BundleIcon.Write(File.ReadAllText(iconFile), bundleIcon);
    return 0;
}
catch (Exception fault)
{
    // One line in this form is what the build shows as an error.
    var told = fault is InvalidDataException ? fault.Message : fault.GetBaseException().ToString();
    Console.Error.WriteLine($"bake : error : {told.ReplaceLineEndings(" ")}");
    return 1;
}
