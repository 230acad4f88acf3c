using Velt_Tutorials;

/// <summary>The pool of tutorial hands.</summary>
public static class FingerManager
{
    public const string TemplatePath = "FingerTutorial/Prefabs/FingerPrefab";

    private static readonly List<Finger> fingerList = [];
    private static List<FingerTutorial> allTutorials = [];

    private static Finger fingerPrefab => Template.Find(TemplatePath)!.Require<Finger>();

    /// <summary>Must run before any gesture plays, or every gesture is over at once.</summary>
    public static void Init()
    {
        allTutorials = [];
        FingerUtils.Init(fingerPrefab.Skeleton);
    }

    public static Finger CreateNewFinger()
    {
        var finger = fingerPrefab.Copy();
        fingerList.Add(finger);
        finger.Release();
        return finger;
    }

    public static Finger GetAvaliableFinger()
    {
        // Hands go with the scene in which they were made.
        fingerList.RemoveAll(finger => !finger.Exists());
        var free = fingerList.Find(finger => finger.isAvaliable) ?? CreateNewFinger();
        free.Ocupy();
        return free;
    }

    public static void Add(FingerTutorial tutorial) => allTutorials.Add(tutorial);

    public static void KillAll()
    {
        allTutorials.ForEach(tutorial => tutorial.Stop());
        allTutorials.Clear();
    }
}
