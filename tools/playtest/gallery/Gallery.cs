namespace Lunor.Playtest;

/// <summary>A feature's pictures. Any class of this project that implements it joins the gallery.</summary>
public interface IShotSource
{
    void AddTo(Gallery gallery);
}

/// <summary>A picture's name, and how to stage and take it.</summary>
public sealed record Shot(string Name, Action<Photographer> Take);

/// <summary>The list of shots. Each is staged in a launch of its own, and fails when an error is logged.</summary>
public sealed partial class Gallery
{
    private const float CameraDistance = 100;

    private static readonly Color Lawn = Color.Hex(0x7CCB48);
    private static readonly Color Dusk = Color.Hex(0x40228F);

    private readonly List<Shot> _shots = [];

    public static List<Shot> Collect()
    {
        var gallery = new Gallery();
        foreach (var source in TypeUtility.CreateAll<IShotSource>(typeof(Gallery).Assembly))
            source.AddTo(gallery);
        return gallery._shots;
    }

    /// <summary>The windows of the game that none of these shots is named after.</summary>
    public static List<string> WindowsMissingFrom(List<Shot> shots)
    {
        using var folder = new ScratchFolder();
        using var app = Prepare(folder);
        var windows = App.Catalogue.Load<WindowConfig>(WindowConfig.ResourceName)!.infos;
        return [.. windows.Select(window => window.name).Except(shots.Select(shot => shot.Name))];
    }

    /// <summary>Shows nodes of the world with no game running, fitted to the picture and seen as on the map.</summary>
    public void Model(string name, Func<Node> build, PictureShot? shot = null, float seconds = 0.5f) =>
        Alone(
            name,
            seconds,
            () =>
            {
                var model = Scenes.Spawn(build());
                shot ??= PictureShot.Diorama;
                var frame = shot.Frame(model, Viewport.Aspect);
                var eye = frame.Center with { Z = frame.Min.Z - CameraDistance };
                var node = new Node("Camera")
                {
                    LocalRotation = shot.Rotation,
                    LocalPosition = Vector3.Transform(eye, shot.Rotation),
                };
                node.Add(
                    new Camera
                    {
                        OrthographicSize = frame.Size.Y / 2,
                        FarClip = frame.Size.Z + 2 * CameraDistance,
                        Background = Lawn,
                    }
                );
                Scenes.Spawn(node);
            }
        );

    /// <summary>Shows a piece of interface with no game running, on a canvas that fills the picture.</summary>
    public void Widget(string name, Func<Node> build, float seconds = 1) =>
        Alone(
            name,
            seconds,
            () =>
            {
                var camera = Scenes.Spawn(new Node("Camera")).Add(new Camera { Background = Dusk });
                var root = new RectNode("Canvas");
                root.Add(new Canvas { Camera = camera });
                Scenes.Spawn(root).AddChild(build());
            }
        );

    private static App Prepare(ScratchFolder folder) =>
        LunorGame.Prepare(
            new Host
            {
                Time = TimeProvider.System,
                DataFolder = folder.Path,
                Settings = SettingsFile.Read(),
            }
        );

    private void Alone(string name, float seconds, Action stage) =>
        _shots.Add(new Shot(name, photographer => TakeAlone(photographer, seconds, stage)));

    private static void TakeAlone(Photographer photographer, float seconds, Action stage)
    {
        using var folder = new ScratchFolder();
        using var app = Prepare(folder);
        var errors = new List<string>();
        Log.Received += (text, trace, level) =>
        {
            if (level is not (LogLevel.Log or LogLevel.Warning))
                errors.Add($"{text}\n{trace}");
        };

        photographer.Frame();
        stage();
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            app.Step();
        photographer.Shoot();
        if (errors is [var first, ..])
            throw new InvalidOperationException($"An error was logged: {first}");
    }
}
