using System.Runtime.InteropServices;

namespace KelFramework;

/// <summary>Copies every log message to a plain file in the data folder, which is made anew at each launch.</summary>
public sealed class LoggerWriter
{
    private const int BytesInAMegabyte = 1 << 20;

    private bool _reportingLoss;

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
            File.WriteAllText(logPath, "");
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

    /// <summary>Appends one entry, which is on disk when this returns.</summary>
    public void OnLogCallBack(string condition, string stackTrace, LogLevel type)
    {
        if (File.Exists(logPath))
        {
            File.AppendAllText(logPath, $"{type}：{condition}\n{TraceOf(stackTrace, type)}");
        }
        else if (!_reportingLoss)
        {
            // The report is itself a message, and comes straight back here.
            _reportingLoss = true;
            GameLog.Error("not Exists File = {0} ！", logPath);
            _reportingLoss = false;
        }
    }

    private static string TraceOf(string stackTrace, LogLevel type)
    {
        if (type == LogLevel.Log)
            return "";
        return (stackTrace == "" ? Environment.StackTrace : stackTrace.TrimEnd('\n')) + "\n";
    }
}
