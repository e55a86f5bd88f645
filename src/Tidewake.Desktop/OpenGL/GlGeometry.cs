using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>A vertex array with its vertex and index buffers.</summary>
internal sealed unsafe class GlGeometry(GlState state) : GlResource
{
    private readonly GL mGl = state.Gl;
    private readonly uint mArray = state.Gl.GenVertexArray();
    private readonly uint mVertices = state.Gl.GenBuffer();
    private readonly uint mIndices = state.Gl.GenBuffer();
    private int mFirstPlacement = -1;

    // The same triangles in another order, made as it is first sent (see UploadOrder), and the indices it has room for.
    private uint mOrder;
    private int mOrderRoom;

    // The placement that the next draw's first instance reads, where the driver starts instances at one.
    private int mBaseInstance;

    // The vertices and indices that the buffers have room for, when they grow as they are sent in parts.
    private int mVertexRoom;
    private int mIndexRoom;

    // The bytes that its buffers hold, and those of every geometry made and not yet deleted.
    private long mVertexBytes;
    private long mIndexBytes;
    private long mOrderBytes;
    private static long sBytes;

    /// <summary>The version of whatever was last uploaded.</summary>
    public int Version { get; set; } = -1;

    /// <summary>For streamed vertices that may change in place: the layout that the buffers hold.</summary>
    public int LayoutVersion { get; set; } = -1;

    /// <summary>Bytes of vertices, indices and placements sent to the device so far.</summary>
    public static long UploadBytes { get; set; }

    /// <summary>
    /// Whether a draw can start its instances at any placement. The instances then always read the placements from
    /// the start of the buffer, and a draw names its first: changing where an input reads would make the driver take
    /// in the vertex layout anew for every draw.
    /// </summary>
    public static bool StartsInstancesAnywhere { get; set; }

    /// <summary>What the device holds in the buffers of every geometry made and not yet deleted, for a measurement.</summary>
    public static long Bytes => Volatile.Read(ref sBytes);

    /// <summary>The copy of a mesh, brought up to date.</summary>
    public static GlGeometry Of(GlState state, Mesh mesh)
    {
        var copy = (GlGeometry)(mesh.DeviceCopy ??= new GlGeometry(state));
        if (copy.Version != mesh.Version)
        {
            var clock = SendClock.Start();
            copy.Upload(mesh);
            mesh.SentToDevice();
            if (FrameLog.IsOn)
                FrameLog.Note($"mesh sent {mesh.Name} {mesh.Positions.Length} {clock.Took()}");
        }
        return copy;
    }

    /// <summary>What a shader reads from inputs that the geometry lacks.</summary>
    public static void SetDefaultInputs(GL gl)
    {
        gl.VertexAttrib4((uint)VertexSlot.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexSlot.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4((uint)VertexSlot.Extra, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexSlot.WorldX, 1f, 0f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexSlot.WorldY, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexSlot.WorldZ, 0f, 0f, 1f, 0f);
    }

    /// <summary>For vertices that hold the given inputs one after another.</summary>
    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, params ReadOnlySpan<VertexSlot> layout)
        where T : unmanaged
    {
        UploadIndices(indices, BufferUsageARB.StreamDraw);
        mGl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        state.Calls.BufferUploads++;
        Hold(ref mVertexBytes, vertices.Length * sizeof(T));
        UploadBytes += vertices.Length * sizeof(T) + indices.Length * sizeof(int);
        DescribeLayout(sizeof(T), layout);
    }

    /// <summary>
    /// Overwrites some of the vertices that <see cref="Upload{T}"/> sent, in place: the driver then copies only these,
    /// and the game need not wait for it to take a whole new buffer. Only for a buffer that nothing drawn since the
    /// last frame was shown still reads.
    /// </summary>
    public void UploadVertices<T>(ReadOnlySpan<T> vertices, int first)
        where T : unmanaged
    {
        if (vertices.IsEmpty)
            return;
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mVertices);
        mGl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(T), vertices);
        state.Calls.BufferUploads++;
        UploadBytes += vertices.Length * sizeof(T);
    }

    /// <summary>
    /// For vertices that hold the given inputs one after another, and that were sent before up to the given vertex and
    /// index: only those from there on are sent, into buffers that grow with room to spare.
    /// </summary>
    public void UploadFrom<T>(
        ReadOnlySpan<T> vertices,
        ReadOnlySpan<int> indices,
        int fromVertex,
        int fromIndex,
        params ReadOnlySpan<VertexSlot> layout
    )
        where T : unmanaged
    {
        state.BindVertexArray(mArray);
        mGl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mIndices);
        if (MakeRoom(BufferTargetARB.ElementArrayBuffer, ref mIndexRoom, indices.Length, sizeof(int)))
            fromIndex = 0;
        mGl.BufferSubData(BufferTargetARB.ElementArrayBuffer, fromIndex * sizeof(int), indices[fromIndex..]);
        state.Calls.BufferUploads++;
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mVertices);
        if (MakeRoom(BufferTargetARB.ArrayBuffer, ref mVertexRoom, vertices.Length, sizeof(T)))
            fromVertex = 0;
        mGl.BufferSubData(BufferTargetARB.ArrayBuffer, fromVertex * sizeof(T), vertices[fromVertex..]);
        state.Calls.BufferUploads++;
        UploadBytes += (vertices.Length - fromVertex) * sizeof(T) + (indices.Length - fromIndex) * sizeof(int);
        if (fromVertex == 0)
            DescribeLayout(sizeof(T), layout);
    }

    /// <summary>
    /// Gives the bound buffer a half again as much room as it is asked for where it has too little, so that a list
    /// that grows a little at a time is not sent whole each time. What it held is then gone: true.
    /// </summary>
    private bool MakeRoom(BufferTargetARB target, ref int room, int count, int size)
    {
        if (count <= room)
            return false;
        room = Math.Max(64, count + count / 2);
        mGl.BufferData(target, (nuint)(room * size), null, BufferUsageARB.DynamicDraw);
        if (target == BufferTargetARB.ArrayBuffer)
            Hold(ref mVertexBytes, (long)room * size);
        else
            Hold(ref mIndexBytes, (long)room * size);
        return true;
    }

    private void DescribeLayout(int stride, ReadOnlySpan<VertexSlot> layout)
    {
        var offset = 0;
        foreach (var slot in layout)
        {
            Describe(slot, stride, offset);
            offset += SizeOf(slot);
        }
    }

    public void Draw(SubMesh triangles, int instances = 1)
    {
        state.BindVertexArray(mArray);
        if (mBaseInstance != 0)
            mGl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles,
                (uint)triangles.IndexCount,
                DrawElementsType.UnsignedInt,
                (void*)(triangles.FirstIndex * sizeof(int)),
                (uint)instances,
                (uint)mBaseInstance
            );
        else
            mGl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)triangles.IndexCount,
                DrawElementsType.UnsignedInt,
                (void*)(triangles.FirstIndex * sizeof(int)),
                (uint)instances
            );
    }

    /// <summary>Draws triangles of this geometry's vertices whose indices another buffer holds.</summary>
    public void Draw(SubMesh triangles, int instances, uint indices)
    {
        state.BindVertexArray(mArray);
        mGl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Draw(triangles, instances);
        mGl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mIndices);
    }

    /// <summary>The version of the order last sent to <see cref="UploadOrder"/>.</summary>
    public int OrderVersion { get; set; } = -1;

    /// <summary>
    /// Sends the indices of the same vertices in the order of the draws that take them, to draw runs that lie apart in
    /// the geometry's own indices as one (<see cref="DrawInOrder"/>). Only while nothing drawn still reads it, as
    /// <see cref="UploadVertices{T}"/>.
    /// </summary>
    public void UploadOrder(ReadOnlySpan<int> indices)
    {
        if (mOrder == 0)
            mOrder = mGl.GenBuffer();
        mGl.BindBuffer(BufferTargetARB.CopyWriteBuffer, mOrder);
        if (indices.Length > mOrderRoom)
        {
            mOrderRoom = Math.Max(64, indices.Length + indices.Length / 2);
            mGl.BufferData(
                BufferTargetARB.CopyWriteBuffer,
                (nuint)(mOrderRoom * sizeof(int)),
                null,
                BufferUsageARB.DynamicDraw
            );
            Hold(ref mOrderBytes, (long)mOrderRoom * sizeof(int));
        }
        mGl.BufferSubData(BufferTargetARB.CopyWriteBuffer, 0, indices);
        state.Calls.BufferUploads++;
        UploadBytes += indices.Length * sizeof(int);
    }

    /// <summary>Draws triangles of the order last sent to <see cref="UploadOrder"/>.</summary>
    public void DrawInOrder(SubMesh triangles) => Draw(triangles, 1, mOrder);

    /// <summary>Draws several runs of the triangles, one after another, in one call.</summary>
    public void Draw(ReadOnlySpan<SubMesh> runs)
    {
        const int MostOnTheStack = 64;
        state.BindVertexArray(mArray);
        var counts = runs.Length <= MostOnTheStack ? stackalloc uint[runs.Length] : new uint[runs.Length];
        var starts = runs.Length <= MostOnTheStack ? stackalloc nint[runs.Length] : new nint[runs.Length];
        for (var i = 0; i < runs.Length; i++)
            (counts[i], starts[i]) = ((uint)runs[i].IndexCount, runs[i].FirstIndex * sizeof(int));
        fixed (uint* count = counts)
        fixed (nint* start = starts)
            mGl.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)start,
                (uint)runs.Length
            );
    }

    /// <summary>Has the instances of the next draw read their placements from a buffer, starting at one of them.</summary>
    public void ReadPlacements(uint buffer, int first)
    {
        (mBaseInstance, first) = StartsInstancesAnywhere ? (first, 0) : (0, first);
        if (mFirstPlacement == first)
            return;
        state.BindVertexArray(mArray);
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var slot = VertexSlot.WorldX; slot <= VertexSlot.WorldZ; slot++)
        {
            Describe(
                slot,
                sizeof(Placement),
                first * sizeof(Placement) + (int)(slot - VertexSlot.WorldX) * sizeof(Vector4)
            );
            mGl.VertexAttribDivisor((uint)slot, 1);
        }
        mFirstPlacement = first;
    }

    protected override void Delete(GL gl)
    {
        gl.DeleteVertexArray(mArray);
        gl.DeleteBuffer(mVertices);
        gl.DeleteBuffer(mIndices);
        if (mOrder != 0)
            gl.DeleteBuffer(mOrder);
        Interlocked.Add(ref sBytes, -(mVertexBytes + mIndexBytes + mOrderBytes));
    }

    private static void Hold(ref long held, long bytes)
    {
        Interlocked.Add(ref sBytes, bytes - held);
        held = bytes;
    }

    private static int SizeOf(VertexSlot slot) =>
        slot switch
        {
            VertexSlot.Color => sizeof(Color32),
            VertexSlot.Uv or VertexSlot.Uv1 => sizeof(Vector2),
            VertexSlot.Position or VertexSlot.Normal => sizeof(Vector3),
            _ => sizeof(Vector4),
        };

    private void Upload(Mesh mesh)
    {
        UploadIndices(mesh.Indices, BufferUsageARB.StaticDraw);
        var size =
            (mesh.Positions.Length + mesh.Normals.Length) * sizeof(Vector3)
            + mesh.Colors.Length * sizeof(Color32)
            + mesh.Uvs.Length * sizeof(Vector2)
            + mesh.Extras.Length * sizeof(Vector4);
        mGl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, BufferUsageARB.StaticDraw);
        Hold(ref mVertexBytes, size);
        UploadBytes += size + mesh.Indices.Length * sizeof(int);
        var offset = 0;
        Append(VertexSlot.Position, mesh.Positions);
        Append(VertexSlot.Normal, mesh.Normals);
        Append(VertexSlot.Color, mesh.Colors);
        Append(VertexSlot.Uv, mesh.Uvs);
        Append(VertexSlot.Extra, mesh.Extras);
        Version = mesh.Version;

        void Append<T>(VertexSlot slot, T[] values)
            where T : unmanaged
        {
            if (values.Length == 0 || values.Length < mesh.Positions.Length)
            {
                mGl.DisableVertexAttribArray((uint)slot);
                return;
            }
            mGl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values);
            state.Calls.BufferUploads++;
            Describe(slot, sizeof(T), offset);
            offset += values.Length * sizeof(T);
        }
    }

    // Leaves the vertex buffer bound for what follows.
    private void UploadIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        state.BindVertexArray(mArray);
        mGl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mIndices);
        mGl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        state.Calls.BufferUploads++;
        Hold(ref mIndexBytes, indices.Length * sizeof(int));
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mVertices);
    }

    private void Describe(VertexSlot slot, int stride, int offset)
    {
        var isColor = slot == VertexSlot.Color;
        var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        mGl.EnableVertexAttribArray((uint)slot);
        mGl.VertexAttribPointer(
            (uint)slot,
            isColor ? 4 : SizeOf(slot) / sizeof(float),
            type,
            isColor,
            (uint)stride,
            (void*)offset
        );
    }
}
