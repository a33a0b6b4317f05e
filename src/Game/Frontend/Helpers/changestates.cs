namespace DownTheHatch.Frontend;

/// <summary>What the menu's buttons tell the host about the screen they lead to.</summary>
public static class @changestates
{
    public static void StartGame() => Constant.changeState(2);

    public static void openset() => Constant.changeState(4);

    public static void openachievement() => Constant.changeState(5);

    public static void selectmode() => Constant.changeState(6);

    public static void selectclassial() => Constant.changeState(7);

    public static void selectchallenge() => Constant.changeState(8);

    public static void selectclassicalmode() => Constant.changeState(9);

    public static void selectchallengemode() => Constant.changeState(10);
}
