using System.Globalization;
using System.Text;

namespace PetClinic.Game.Shell;

/// <summary>Copies every message of the game's log to a file of its own in the data folder, one message at a time.</summary>
public sealed class MyLogSave : Component
{
    public readonly StringBuilder m_logStr = new();
    public string m_logFileSavePath = "";

    private Stage? stage;

    protected override void OnCreate()
    {
        stage = Stage.Current;
        var now = stage.Machine.Device.LocalTime;
        m_logFileSavePath = string.Format(CultureInfo.InvariantCulture, "{0}/output_{1}.log", stage.Machine.DataFolder, now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture));
        Log.Info(m_logFileSavePath);
        stage.Logged += OnLogCallBack;
        Log.Info("日志存储测试");
    }

    protected override void OnDestroy() => stage?.Logged -= OnLogCallBack;

    /// <summary>A write that fails keeps the text, which goes out with the next message.</summary>
    private void OnLogCallBack(LogEntry entry)
    {
        var now = Stage.Current.Machine.Device.LocalTime;
        m_logStr.Append(CultureInfo.InvariantCulture, $"【{now:HH:mm:ss}】【{entry.Level}】{entry.Text}\n{entry.StackTrace}\n");
        try
        {
            File.AppendAllText(m_logFileSavePath, m_logStr + Environment.NewLine);
            m_logStr.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Logging the failure would come straight back here.
        }
    }
}
