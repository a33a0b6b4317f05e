namespace DownTheHatch.Core;

/// <summary>The family and the two who may join it. The player runs through the house as DAD or MOM.</summary>
public enum ECharacter
{
    NONE,
    DAD,
    MOM,
    SON,
    DAUGHTER,
    DOG,
    DOC,
}
