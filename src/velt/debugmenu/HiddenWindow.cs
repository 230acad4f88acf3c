using Velt.Utility;

namespace Velt;

public sealed partial class HiddenInformation
{
    /// <summary>The menu's scrolling window: facts about the build, lines of controls, and blocks.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        private const float rightScrollOffset = 25;

        private readonly string backToSceneName;
        private readonly float safeAreaTopOffset;
        private UiRect mainContentTran = null!;
        private UiRect loadProgressRect = null!;

        public HiddenWindow(string backToSceneName, UiRect? parent = null)
            : base(SceneName, parent ?? CreateSimpleCanvas())
        {
            this.backToSceneName = backToSceneName;
            safeAreaTopOffset = baseTran.Size.Y * Display.SafeArea.Min.Y / Display.Height;
            CoroutineHandler.Start(Build());
        }

        public void CloseWindow()
        {
            AttachExtensions(HiddenMenuExtension.OnClosed);
            Stage.Load(backToSceneName);
        }

        // One step a frame, so that the search for pages does not freeze a frame together with all the rest.
        private IEnumerator Build()
        {
            yield return null;
            CreateMainContainer();
            var height = safeAreaTopOffset + 5;

            yield return null;
            FindExtensions();
            ShowProgress(0.4f);

            yield return null;
            SetContentHeight(height += CreateProjectInfoText(height));
            ShowProgress(0.5f);

            yield return null;
            SetContentHeight(height += CreateControllLines(height));
            ShowProgress(0.7f);

            yield return null;
            SetContentHeight(CreateControllBlocks(height));
            loadProgressRect.Object.Parent?.Destroy();
        }

        private void CreateMainContainer()
        {
            baseObject.Image(new Color(0, 0.208f, 0.208f));
            mainContentTran = AddRectView(baseTran, 1000, out var view);
            view.AnchorMin = new Vector2(Display.SafeArea.Min.X / Display.Width, 0);
            view.AnchorMax = new Vector2(Display.SafeArea.Max.X / Display.Width, 1);
            view.SizeDelta = Vector2.Zero;
            mainContentTran.AnchoredPosition = new Vector2(-rightScrollOffset / 2, 0);

            var track = AddObject("Scroll", view, new(1, 0, 1, 1), new(0, 0, rightScrollOffset, 0), new(1, 0.5f));
            track.Image(new Color(1, 1, 1, 0.7f));
            track.Add(new ScrollBar
            {
                View = view.Object.Require<ScrollView>(),
                Handle = track.Ui("Handle").Image(new Color(0.63f, 1, 0.63f)).Rect,
            });

            var loading = baseObject.Ui("Loading").Image(new Color(0.6f, 0.6f, 0.6f, 0.7f)).Rect;
            loadProgressRect = AddObject("Progress", loading, new(0.1f, 0.5f, 0.2f, 0.5f), new(0, 0, 0, 70))
                .Image(new Color(0.3f, 1, 0.3f)).Rect;
        }

        private float CreateControllBlocks(float contentHeight)
        {
            foreach (var block in OfKind(HiddenMenuExtension.GUIBlock))
            {
                if (block.TryRun([mainContentTran, contentHeight], out var result) && result is float grown)
                {
                    contentHeight = grown;
                }
            }

            return contentHeight;
        }

        private void ShowProgress(float share) => loadProgressRect.AnchorMax = new Vector2(share, 0.5f);

        private void SetContentHeight(float height) =>
            mainContentTran.SizeDelta = new Vector2(-rightScrollOffset, height);
    }
}
