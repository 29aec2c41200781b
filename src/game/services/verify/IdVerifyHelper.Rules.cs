using System.Globalization;

namespace PetClinic.Game.Services.VornIdVerify;

// The play-time rules for minors: allowed days, and on those only the hour from 20:00.
public sealed partial class IdVerifyHelper
{
    public const int PlayHour = 20;

    private const string KeyFormat = "MMdd";

    /// <summary>Decides today's verdict for a minor, and turns a minor who has come of age into a grown-up.</summary>
    public void CheckDate()
    {
        if (user.state != UserState.Teenager)
            return;

        GameState next;
        if (user.birthday.AddYears(AdultAge) < Now)
        {
            user.state = UserState.Grownup;
            next = GameState.Allowed;
        }
        else
        {
            bool allowed = IsPlayDay(Now);
            var today = allowed ? TodayState.Allowed : TodayState.NotAllowed;
            if (today != user.todayState)
            {
                user.todayState = today;
                OnAllowChanged?.Invoke();
            }

            if (allowed)
                return;
            next = GameState.Forbidden;
        }

        SetGameState(next);
    }

    /// <summary>Each frame: on a minor's allowed day, the game is open only in the play hour.</summary>
    public void DoTick()
    {
        if (user.state == UserState.Teenager && user.todayState != TodayState.NotAllowed)
            SetGameState(Now.Hour == PlayHour ? GameState.Allowed : GameState.Forbidden);
    }

    private bool IsPlayDay(DateTime day)
    {
        string key = day.ToString(KeyFormat, CultureInfo.InvariantCulture);
        bool listed = setting?.allowed?.Contains(key) == true;
        bool weekend = day.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        return setting?.dis?.Contains(key) != true && (listed || weekend);
    }

    private void SetGameState(GameState next)
    {
        if (next == gameState)
            return;
        gameState = next;
        OnGameStateChanged?.Invoke();
    }
}
