/*
 * Gathers values that must agree across the framework. Paths, names and layers are compile-time
 * constants, while the cipher pair is asked of the host on each read and so needs App.Host to be
 * set up first.
 */
namespace KelFramework;

/// <summary>The framework's fixed addresses, names and layers, and the cipher pair from the settings.</summary>
public static class FrameworkConst
{
    public const string GAME_PATH = "Assets/Game";
    public const string JSON_DATATABLE_PATH = "DataTables";
    public const string JSON_DATATABLE_FULL_PATH = $"{GAME_PATH}/{JSON_DATATABLE_PATH}";
    public const string GLOBAL_DATATABLE = "Global";
    public const string SCENE_SAVE_KEY = "KelFramework_Scene";
    public const Layer UI_LAYER = Layer.UI;
    public const Layer UI_LAYER_MASK = UI_LAYER;
    /// <summary>
    /// The complement sets all bits but the UI one, so world cameras leave the UI layer out.
    /// </summary>
    public const Layer NOT_UI_LAYER_MASK = ~UI_LAYER_MASK;
    public const int UI_CAMERA_DEPTH = 0;
    public const float UI_CAMERA_SIZE = 3.6f;

    public const string KeySetting = "cipherKey";
    public const string IvSetting = "cipherIv";

    public static string ENCRYPT_KEY => App.Host.Setting(KeySetting);
    public static string ENCRYPT_IV => App.Host.Setting(IvSetting);
    public static string DataTableEncryptKey => ENCRYPT_KEY;
    public static string DataTableEncryptIV => ENCRYPT_IV;
}
