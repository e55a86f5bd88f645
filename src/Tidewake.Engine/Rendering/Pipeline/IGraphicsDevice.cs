namespace Tidewake.Engine.Rendering;

/// <summary>What turns the engine's draw calls into pixels. A null target is the screen.</summary>
public interface IGraphicsDevice
{
    string Name { get; }

    /// <summary>Whether the processor does the drawing, which makes every pixel dear.</summary>
    bool IsSoftware { get; }

    /// <summary>
    /// Whether it may copy the draws of still materials (<see cref="DrawQueue.StillTag"/>) from a frame before, which it
    /// does only on a whole target of its own: a view of them that would draw on the screen draws into one of the
    /// screen's format instead, which is then copied onto it.
    /// </summary>
    bool KeepsStillDraws { get; }

    /// <summary>Where the calls that follow draw.</summary>
    void SetTarget(RenderTexture? target, PixelArea area);

    void Clear(Color? color, bool depth);

    void Draw(DrawQueue queue, bool invertCulling);

    /// <summary>
    /// Whether a pass draws with the second material exactly as with the first: the same program, given the same value
    /// for each uniform that it reads and the same picture for each that it samples. A copy of a material that differs
    /// only by a value that the pass never reads may then share the other's call.
    /// </summary>
    bool DrawsAlike(Material first, Material second, ShaderPass pass, PropertyBlock? own) => false;

    /// <summary>Covers the area with one pass of a material, as an upright unit quad.</summary>
    void Cover(Material material, ShaderPass pass, PropertyBlock properties);

    /// <summary>Stretches part of one target over the area.</summary>
    void CopyFrom(RenderTexture? source, PixelArea area);

    /// <summary>Draws the canvases that stand in the scene on these layers.</summary>
    void DrawWorldCanvases(int layers);

    /// <summary>
    /// Draws the canvases that belong to a camera, or with none those that lie over the whole screen: laid out on the
    /// given area of the screen, drawn over the target's area, which may be of another size.
    /// </summary>
    void DrawCanvases(Camera? camera, PixelArea? laidOut = null);

    void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels);

    void Upload(Mesh mesh);

    /// <summary>Brings the device's copy of a texture up to date.</summary>
    void Upload(Texture texture);

    /// <summary>
    /// Makes the copy of a texture that a screen yet to open draws in the frames to come, a few at a time as the room for
    /// uploads allows, and one that a worker still paints once it is done; a texture destroyed meanwhile is passed over.
    /// </summary>
    void SendAhead(Texture texture) => Upload(texture);

    /// <summary>Reads back the device's copy of a texture, from its bottom row up; false when it has none.</summary>
    bool Download(Texture texture, Span<Color32> pixels);

    /// <summary>Whether it still holds the picture that it took beneath a kept backdrop so blurred over the area.</summary>
    bool HoldsBackdrop(int backdrop, float radius, PixelArea area);

    /// <summary>
    /// Makes ready, while a loading screen stands, what a blurred backdrop first draws with, so that the first page
    /// over one does not wait for it. Draws nothing that is shown.
    /// </summary>
    void PrepareBackdrop();

    /// <summary>
    /// Makes ready, while a loading screen stands, the programs that a canvas's draws with a material take, with a shape
    /// over them and without, so that the first draw with it does not wait for them. Draws nothing.
    /// </summary>
    void PrepareCanvasMaterial(Material material) { }

    /// <summary>
    /// Makes ready, while a loading screen stands, what a copy of the picture stretched onto the screen takes, so that
    /// the first such copy does not wait for it. It copies onto one pixel of the screen, which the frame draws over.
    /// </summary>
    void PrepareCopyOntoScreen(RenderTexture picture) { }

    /// <summary>
    /// Keeps the still draws of a queue for the current target, whose clear is given, as a frame that drew them there
    /// would, where they are held already at another size; draws nothing on the target itself.
    /// </summary>
    void KeepStillAhead(DrawQueue queue, bool invertCulling, Color clearedWith) { }

    /// <summary>
    /// Makes ready, while a loading screen stands, what keeping the still draws of a picture takes, and holds it while
    /// the picture is: a frame that keeps them then makes nothing on the device.
    /// </summary>
    void PrepareKeptStill(RenderTexture picture) { }

    /// <summary>
    /// Whether the still draws that a frame has just drawn into a picture, and held there, are to be kept for another
    /// picture that is kept ahead (<see cref="PrepareKeptStill"/>): true once for each time the first picture keeps them
    /// anew. The other's pixels read back since it was last kept are taken here too, in a frame after that keeping.
    /// </summary>
    bool KeepsStillAheadFrom(RenderTexture drawn, RenderTexture kept) => false;

    /// <summary>
    /// Whether a picture kept ahead (<see cref="PrepareKeptStill"/>) holds the still draws that another held when it
    /// was last drawn, in one of the last two frames, as a frame that drew them there would leave them.
    /// </summary>
    bool HoldsStillAheadFrom(RenderTexture drawn, RenderTexture kept) => false;
}
