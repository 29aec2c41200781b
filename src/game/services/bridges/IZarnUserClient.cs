/*
 * Lists the calls that ZarnUser passes on, so the facade holds its client by this contract and
 * only DoInit names the concrete class.
 */
namespace PetClinic.Game.Services;

/// <summary>What the user-centre facade asks of its client.</summary>
public interface IZarnUserClient
{
    void ShowUC();
    void ShowPrivacy();
    void ShowProtocol();
    void ShowParentVerify(Action callback);
    void ShowPrivacyAtFirst(Action onPrivacyAgreed);
    bool IsLogined();
    void ShowFirstParentSetting();
    void LogEvent(string eventName);
    /// <summary>
    /// The value's compile-time type picks the overload: 3 goes to int, 3f to float.
    /// </summary>
    void LogEvent(string eventName, string propertyName, double value);
    void LogEvent(string eventName, string propertyName, float value);
    void LogEvent(string eventName, string propertyName, string value);
    void LogEvent(string eventName, string propertyName, int value);
    void LogEvent(string eventName, string propertyName, bool value);
}
