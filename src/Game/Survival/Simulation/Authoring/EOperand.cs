namespace DownTheHatch.Survival;

/// <summary>What the name after a condition's kind or an effect's action stands for.</summary>
public enum EOperand
{
    NONE,

    /// <summary>One of the family, by name.</summary>
    MEMBER,

    /// <summary>A member, or any of the four.</summary>
    ANYONE,

    /// <summary>A member, someone at home, or whoever is out.</summary>
    WHO,

    /// <summary>As <see cref="WHO"/>, or the whole family.</summary>
    WHO_OR_ALL,
    SPECIAL_CHARACTER,
    ITEM,
    OBJECT,
    EVENT,
    FLAG,
    SOUND,
    SOUND_GROUP,
    JINGLE,
    ACHIEVEMENT,
    TEXT_KEY,
    WORD,
}
