namespace DownTheHatch.Survival;

/// <summary>Registers its picture with the character whom its parent is named after, and is gone.</summary>
public sealed class SurvivalCharBodyPart(CharBodyPartData data) : Component
{
    private const string ThursdayPicture = "DeadT50";
    private const float ThursdayChance = 0.1f;

    protected override void OnStart()
    {
        if (Owner.Name == ThursdayPicture && App.Now.DayOfWeek == DayOfWeek.Thursday)
        {
            data.ChanceToShow = ThursdayChance;
        }

        (data.Handle, data.BodyPartName) = (Owner, Owner.Name);
        ShelterPhase.Family.AddBodyPart(Owner.Parent!.Name, data);
        Destroy();
    }
}
