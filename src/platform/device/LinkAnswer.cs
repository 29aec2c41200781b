namespace PetClinic.Platform.Devices;

/// <summary>How a headless device's system takes a link it is handed.</summary>
public enum LinkAnswer
{
    /// <summary>It opens it.</summary>
    Opened,

    /// <summary>It says at once that it cannot, as a computer does with a store link.</summary>
    Refused,

    /// <summary>It takes it, and reports a moment later that nothing could open it.</summary>
    FailedLater,
}
