public static partial class AspectManager
{
    /// <summary>A width and a height, and the family of screens that they belong to.</summary>
    public sealed class AspectRatio(int width = 0, int height = 0)
    {
        public const float IPad = 4f / 3;
        public const float WVGA = 1.6f;
        public const float FullHD = 16f / 9;

        public enum AspectRatioType
        {
            Resolution_4x3,
            Resolution_16x9,
            Resolution_16x10,
        }

        public int width { get; set => field = Math.Max(value, 0); } = width;

        public int height { get; set => field = Math.Max(value, 0); } = height;

        public AspectRatioType type { get; private set; }

        public static AspectRatioType GetAspectType(float val) => val switch
        {
            <= IPad => AspectRatioType.Resolution_4x3,
            <= WVGA => AspectRatioType.Resolution_16x10,
            _ => AspectRatioType.Resolution_16x9,
        };

        /// <summary>Works out the type. An upright screen has that of the same screen on its side.</summary>
        public void Init() => type = GetAspectType((float)Math.Max(width, height) / Math.Min(width, height));

        public override string ToString() => $"{width}:{height}";
    }
}
