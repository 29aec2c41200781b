/*
 * Names the rigs' animations; Tr_AnimalBase passes them to the skeleton as plain strings, so the
 * spelling must match the rig.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The animations that the treatment room plays on an animal.</summary>
public static class PatientAnim
{
    public const string Sad = "nanguo";
    public const string Crying = "ku";
    public const string Cute = "maimeng";
    public const string Happy = "kaixin";
    public const string Eating = "zhangzui";
    public const string SmallFidget = "xiaodong";
    public const string BigFidget = "luandong";
    public const string Cold = "ganmao";
    public const string RedEyes = "hongyan";
    /// <summary>
    /// Red-eyed variants add a 2 to the plain name: zhangzui becomes zhangzui2.
    /// </summary>
    public const string RedEyesEating = "zhangzui2";
    public const string RedEyesSmallFidget = "xiaodong2";
    public const string RedEyesBigFidget = "luandong2";
}
