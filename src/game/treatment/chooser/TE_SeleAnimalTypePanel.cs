/*
 * Stores the pressed animal in TreatGame.treatAnimalType, then has both panels refresh, because
 * the sicknesses on offer depend on the animal.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The chooser's animals.</summary>
public sealed class TE_SeleAnimalTypePanel : TE_SelePanel<AnimalType>
{
    protected override string[] Labels =>
    [
        "变色龙", "蜥蜴", "猫-黑色", "猫-灰色", "猫-橘色", "猫-白色", "兔子-黄色", "兔子-白色",
        "狗-大白", "狗-哈士奇", "狗-棕色", "狗-灰色", "鸟-红色", "鸟-黄色",
    ];

    public void SeleAnimal(AnimalType kind)
    {
        TreatGame.treatAnimalType = kind;
        RefreshBothPanels();
    }

    public override void UpdateAnimalSick() => Highlight(TreatGame.treatAnimalType);

    protected override void Choose(AnimalType value) => SeleAnimal(value);
}
