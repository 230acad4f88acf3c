using Velt.Utility;

namespace Velt;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        private const float singleControllLineHeight = 70;

        private static TestHelper? Helper => ServiceContainer.gameObject.Get<TestHelper>();

        private static void OpenRateAppURL() => Links.Open(ConstSettings.GetApplicationMarketURL());

        private static void ToggleTestHelper(ChangeToggle toggle, bool isOn)
        {
            Helper?.Destroy();
            if (isOn)
            {
                ServiceContainer.AddComponent<TestHelper>();
            }
        }

        private static int AddSubscribersLines(UiRect column)
        {
            var subscribers = onCreateGUI?.GetInvocationList() ?? [];
            foreach (Action<UiRect> subscriber in subscribers)
            {
                Utils.Guard(() => subscriber(column), "Hidden menu");
            }

            return subscribers.Length;
        }

        private float CreateControllLines(float contentHeight)
        {
            var column = AddVertical(mainContentTran);
            var row = AddHorizontal(column);
            AddButton(row, "Rate app", OpenRateAppURL);
            AddToggle(row, "Test Helper", Helper is not null, ToggleTestHelper);
            AddButton(row, "Clear data", Preferences.Clear);
            AddButton(row, "Close", CloseWindow);

            var lines = 1 + AddUtilityRows(column) + AddSubscribersLines(column)
                + AttachExtensions(HiddenMenuExtension.GUILine, column);
            column.PinTo(Anchor.TopLeft);
            column.AnchorMax = Vector2.One;
            column.AnchoredPosition = new Vector2(0, -contentHeight);
            column.SizeDelta = new Vector2(0, lines * singleControllLineHeight);
            return column.SizeDelta.Y;
        }

        private int AddUtilityRows(UiRect column)
        {
            var perRow = Display.Height < Display.Width ? 7 : 4;
            List<UiRect> rows = [];
            var count = 0;
            foreach (var utility in OfKind(HiddenMenuExtension.Utility))
            {
                if (count == rows.Count * perRow)
                {
                    rows.Add(AddHorizontal(column));
                }

                count += utility.TryRun([rows[^1]], out _) ? 1 : 0;
            }

            return rows.Count;
        }
    }
}
