/*
 * Converts a StreamGroup to the integer or the container that the audio classes work with.
 */
using Velt.Audio;

namespace Velt;

/// <summary>Lets requests name their group by <see cref="StreamGroup"/>.</summary>
public static class AudioHandlerExtensions
{
    /// <summary>
    /// The cast picks the instance method; without it this method would call itself.
    /// </summary>
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.Group(group);

    public static AudioStreamContainer Container(this StreamGroup group) => AudioController.GetGroup(group);
}
