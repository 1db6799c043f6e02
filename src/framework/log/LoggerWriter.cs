using System.Runtime.InteropServices;

namespace KelFramework;

/// <summary>Copies every log message to a plain file in the data folder, which is made anew at each launch.</summary>
public sealed class LoggerWriter
{
    private const int BytesInAMegabyte = 1 << 20;

    /// <summary>How long the log waits, once it could not be written, before it tries again.</summary>
    private const int PauseSteps = Saving.RetrySeconds * Clock.StepsPerSecond;

    private bool _reportingLoss;

    /// <summary>The log could not be written; until this step, messages are counted and dropped.</summary>
    private long? _pausedUntil;

    private int _dropped;

    public static LoggerWriter instance => App.State<LoggerWriter>();

    public string logPath { get; private set; } = "";

    public void InitWriter(string logName)
    {
        GetLogPath(logName);
        CreateLogFile();
    }

    public void GetLogPath(string logName) => logPath = Path.Combine(App.Host.DataFolder, logName + ".txt");

    public void CreateLogFile()
    {
        try
        {
            Directory.CreateDirectory(App.Host.DataFolder);
            // Whatever has the log's name goes unopened: a pipe there would hold the launch until something reads
            // it, and a link would have the log written wherever it leads.
            Saving.Files.Delete(logPath);
            Saving.Files.Write(logPath, []);
            GameLog.Info("Create file = {0}", logPath);
            Log.Received += OnLogCallBack;
            OutputSystemInfo();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GameLog.Error("can't Create file = {0},\n{1}", logPath, fault);
        }
    }

    public void OutputSystemInfo()
    {
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInAMegabyte;
        var graphics = App.Host.Graphics;
        GameLog.Info(
            "{0}\n{1}",
            $"日志记录开始时间: {TimeUtil.Now}, 版本: {App.Version}.",
            $"{RuntimeInformation.OSDescription} {RuntimeInformation.ProcessArchitecture} {Environment.ProcessorCount}"
                + $" 存储容量:{memory} 图形设备: {graphics.Name} 供应商: {graphics.Vendor}"
                + $" 存储容量: {graphics.Megabytes} {graphics.Version}"
        );
    }

    /// <summary>
    /// Appends one entry, which is on disk when this returns. Once the file cannot be written, the log says so once and
    /// stops; every few seconds, at its next message, it tries again, and when that lands it goes on where it was.
    /// </summary>
    public void OnLogCallBack(string condition, string stackTrace, LogLevel type)
    {
        if (_reportingLoss)
            return;
        if (_pausedUntil is { } until && Clock.StepCount < until)
        {
            _dropped++;
            return;
        }

        var files = Saving.Files;
        try
        {
            if (!files.FileExists(logPath))
            {
                Stop(() => GameLog.Error("not Exists File = {0} ！", logPath));
                return;
            }
            var entry = $"{type}：{condition}\n{TraceOf(stackTrace, type)}";
            files.Append(logPath, _pausedUntil is null ? entry : $"{Missed()}{entry}");
            (_pausedUntil, _dropped) = (null, 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Stop(() =>
                Console.Error.WriteLine($"The log cannot be written, and stops until it can be: {fault.Message}")
            );
        }
    }

    /// <summary>Pauses the log, and reports why at the first failure only.</summary>
    private void Stop(Action report)
    {
        var first = _pausedUntil is null;
        _pausedUntil = Clock.StepCount + PauseSteps;
        _dropped++;
        if (!first)
            return;

        // The report may itself be a message, which comes straight back here.
        _reportingLoss = true;
        report();
        _reportingLoss = false;
    }

    /// <summary>On a line of its own, since the write that failed may have left half an entry.</summary>
    private string Missed() => $"\n{LogLevel.Log}：Messages that could not be written to the log: {_dropped}.\n";

    private static string TraceOf(string stackTrace, LogLevel type)
    {
        if (type == LogLevel.Log)
            return "";
        return (stackTrace == "" ? Environment.StackTrace : stackTrace.TrimEnd('\n')) + "\n";
    }
}
