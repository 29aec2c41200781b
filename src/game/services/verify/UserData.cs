namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>The verified player: birthday, age in whole years, and today's verdict for a minor.</summary>
public sealed class UserData
{
    public DateTime birthday;
    public UserState state;
    public int age;
    public TodayState todayState;
}
