/*
 * Copies a rectangle's position and size, unscaled, into SDL's own struct.
 */
using System.Drawing;
using SDL;

namespace FishHall.Engine.Hosting.Sdl;

internal static class Conversions
{
    public static SDL_Rect ToSdl(this Rectangle box) => new() { x = box.X, y = box.Y, w = box.Width, h = box.Height };
}
