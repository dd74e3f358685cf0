using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Draws one camera's list into the bound frame buffer.</summary>
internal sealed class ScenePass(Painter painter, CanvasPass canvas)
{
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly DrawList _list = new();

    public void Draw(Camera camera, Viewport viewport)
    {
        _list.Collect(camera);
        if (_list.Count == 0 && camera.Background is null)
        {
            return;
        }

        painter.Clear(camera.Background, viewport);

        // The device's rows run upward and a texture's downward.
        bool isFlipped = camera.TargetTexture is not null;
        Matrix4x4 viewProjection = _list.ViewProjection * ToDeviceDepth * (isFlipped ? UpsideDown : Matrix4x4.Identity);
        bool withProjector = PublishGlobals(camera);

        Material? material = null;
        ShaderProgram program = null!;
        for (int i = 0; i < _list.Count; i++)
        {
            ref readonly DrawCommand command = ref _list[i];
            if (command.Material != material)
            {
                material = command.Material;
                program = painter.Use(material, viewProjection, withProjector);
            }

            program.SetLocalToWorld(command.LocalToWorld);
            painter.Gl.FrontFace(command.IsMirrored == isFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            painter.Meshes.Draw(command.Mesh, command.FirstIndex, command.IndexCount);
        }

        canvas.DrawInWorld(camera, viewProjection);
    }

    private static bool PublishGlobals(Camera camera)
    {
        ShaderParameters globals = ShaderParameters.Global;
        globals.SetFloat("uTime", Time.Now);
        globals.SetVector("uEye", new Vector4(camera.Transform.Position, 1));
        globals.SetVector("uForward", new Vector4(camera.Transform.Forward, 0));
        RenderSettings.Publish(globals);
        return Projector.Publish(globals);
    }
}
