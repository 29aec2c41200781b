namespace PetClinic.Game.Hall;

/// <summary>What the wall and its editor ask of the medals in the player record.</summary>
internal static class MedalRecords
{
    public static float NextMedalProgress(this MyDataInfo record) =>
        Ha_MedalCtrl.CalculateNextMedalProgress(record.rewardMedals.Count, record.treatAnimalTimes);

    /// <summary>Forgets saved medals that the game does not have. Those that the cures have earned are awarded again.</summary>
    public static void DropUnknownMedals(this MyDataInfo record)
    {
        // Medal n is the n-th earned, so nothing after a stranger in the list can be trusted.
        var earned = record.rewardMedals;
        int known = earned.TakeWhile((medal, index) => medal.medalId == index + 1 && IsKnown(index + 1)).Count();
        if (known < earned.Count)
            Log.Warning($"The saved medals from {earned[known].medalId} on are unknown and were dropped.");
        earned.RemoveRange(known, earned.Count - known);
        record.isNeedHintMedal &= known > 0;

        foreach (var (id, hung) in record.medalWindowData.ToList())
        {
            if (IsKnown(id) && hung.medalIndex == id)
                continue;
            Log.Warning($"The hung medal {id} is unknown and was taken off the wall.");
            record.medalWindowData.Remove(id);
        }
    }

    private static bool IsKnown(int medalId) => medalId is >= 1 and <= Ha_MedalCtrl.MedalCount;
}
