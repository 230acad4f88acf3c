using System.Runtime.InteropServices;
using System.Text;
using Velt.Utility;

namespace Velt;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        private const float InfoLineHeight = 30;

        // 0 is "unknown": only Linux tells the processor's speed, and the engine cannot ask for graphics memory.
        private static string DescribeMachine()
        {
            const string processors = "/proc/cpuinfo";
            var speed = (File.Exists(processors) ? File.ReadLines(processors) : [])
                .FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal))
                ?.Split(':', '.')[1].Trim() ?? "0";
            var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
            return $"{Environment.ProcessorCount}x{speed}hz {RuntimeInformation.OSDescription} RAM: {memory} GPU: 0";
        }

        private float CreateProjectInfoText(float contentHeight)
        {
            var engine = typeof(Runtime).Assembly.GetName().Version?.ToString(3);
            var info = new StringBuilder($"{Runtime.Game.PackageId}: <b>{Runtime.Game.Version}</b>\n")
                .Append($"Engine: <b>{engine}</b> Kestrum: <b>{ConstSettings.version}</b>\n")
                .Append($"Core: {DescribeMachine()}\n");
            AttachExtensions(HiddenMenuExtension.BuildInfo, info);

            var lines = info.ToString().ReplaceLineEndings("\n").TrimEnd('\n');
            var height = InfoLineHeight * (lines.Count('\n') + 1);
            var text = AddText(lines, mainContentTran, height, contentHeight);
            (text.Tint, text.Outline) = (Color.White, Color.Black);
            (text.Alignment, text.Size) = (Anchor.Top, InfoLineHeight);
            return height;
        }
    }
}
