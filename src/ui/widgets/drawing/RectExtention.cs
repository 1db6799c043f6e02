/*
 * Places a RectNode against its parent by writing its anchors, pivot, offsets and size. The Align
 * methods go through SetAlignment, which puts both anchors on one point, so the size does not
 * follow the parent. The StretchHorizontal and StretchVertical methods go through StretchAlong,
 * which spreads the anchors over one axis, then through SetStretchHorizontalRect or
 * SetStretchVerticalRect, which set the insets on that axis and the position and size on the
 * other. Anchors come first, because the offsets are measured from them.
 */
namespace Lunor.Ui;

/// <summary>Anchors a rectangle to a point of its parent, or stretches it along an edge.</summary>
public static class RectExtention
{
    extension(RectNode rect)
    {
        // With adjustPivot the pivot takes the anchor's value, so that same point of the rectangle
        // is what gets placed; without it the existing pivot is. Position and size are not
        // assigned here.
        public void SetAlignment(Vector2 value, bool adjustPivot)
        {
            rect.AnchorMin = rect.AnchorMax = value;
            if (adjustPivot)
                rect.Pivot = value;
        }

        public void AlignTopLeft(bool adjustPivot) => rect.SetAlignment(Anchor.TopLeft, adjustPivot);

        public void AlignTopLeft(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.TopLeft, offset, size, adjustPivot);

        public void AlignTop(bool adjustPivot) => rect.SetAlignment(Anchor.Top, adjustPivot);

        public void AlignTop(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.Top, offset, size, adjustPivot);

        public void AlignTopRight(bool adjustPivot) => rect.SetAlignment(Anchor.TopRight, adjustPivot);

        public void AlignTopRight(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.TopRight, offset, size, adjustPivot);

        public void AlignLeft(bool adjustPivot) => rect.SetAlignment(Anchor.Left, adjustPivot);

        public void AlignLeft(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.Left, offset, size, adjustPivot);

        public void AlignCenter(bool adjustPivot) => rect.SetAlignment(Anchor.Center, adjustPivot);

        public void AlignCenter(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.Center, offset, size, adjustPivot);

        public void AlignRight(bool adjustPivot) => rect.SetAlignment(Anchor.Right, adjustPivot);

        // The offset is a signed position, not an inset: here a negative X moves the rectangle
        // into the parent, where AlignLeft needs a positive one.
        public void AlignRight(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.Right, offset, size, adjustPivot);

        public void AlignBottomLeft(bool adjustPivot) => rect.SetAlignment(Anchor.BottomLeft, adjustPivot);

        public void AlignBottomLeft(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.BottomLeft, offset, size, adjustPivot);

        public void AlignBottom(bool adjustPivot) => rect.SetAlignment(Anchor.Bottom, adjustPivot);

        public void AlignBottom(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.Bottom, offset, size, adjustPivot);

        public void AlignBottomRight(bool adjustPivot) => rect.SetAlignment(Anchor.BottomRight, adjustPivot);

        public void AlignBottomRight(Vector2 offset, Vector2 size, bool adjustPivot) =>
            rect.Align(Anchor.BottomRight, offset, size, adjustPivot);

        // The floats alternate between X and Y: left, offsetY, right, height here, and offsetX,
        // top, width, bottom in the vertical versions. Swapped arguments would still compile.
        public void StretchHorizontalTop(float left, float offsetY, float right, float height, bool adjustPivot) =>
            rect.StretchAlong(Axis.X, Anchor.Top, adjustPivot).SetStretchHorizontalRect(left, offsetY, right, height);

        public void StretchHorizontalCenter(float left, float offsetY, float right, float height, bool adjustPivot) =>
            rect.StretchAlong(Axis.X, Anchor.Center, adjustPivot)
                .SetStretchHorizontalRect(left, offsetY, right, height);

        public void StretchHorizontalBottom(float left, float offsetY, float right, float height, bool adjustPivot) =>
            rect.StretchAlong(Axis.X, Anchor.Bottom, adjustPivot)
                .SetStretchHorizontalRect(left, offsetY, right, height);

        public void StretchVerticalLeft(float offsetX, float top, float width, float bottom, bool adjustPivot) =>
            rect.StretchAlong(Axis.Y, Anchor.Left, adjustPivot).SetStretchVerticalRect(offsetX, top, width, bottom);

        public void StretchVerticalCenter(float offsetX, float top, float width, float bottom, bool adjustPivot) =>
            rect.StretchAlong(Axis.Y, Anchor.Center, adjustPivot).SetStretchVerticalRect(offsetX, top, width, bottom);

        public void StretchVerticalRight(float offsetX, float top, float width, float bottom, bool adjustPivot) =>
            rect.StretchAlong(Axis.Y, Anchor.Right, adjustPivot).SetStretchVerticalRect(offsetX, top, width, bottom);

        public void StretchFull(float left, float top, float right, float bottom) =>
            rect.Stretch(new Edges(left, top, right, bottom));

        // Needs anchors that already span X, as StretchAlong leaves them. Left and right are
        // insets, so right is negated: left 10 and right 20 in a parent 300 wide give an
        // OffsetMax.X of -20 and a width of 270.
        public void SetStretchHorizontalRect(float left, float offsetY, float right, float height)
        {
            rect.OffsetMin = rect.OffsetMin with { X = left };
            rect.OffsetMax = rect.OffsetMax with { X = -right };
            (rect.Y, rect.Height) = (offsetY, height);
        }

        // Needs anchors that already span Y. Y grows upwards, so bottom goes into OffsetMin as it
        // is and top goes into OffsetMax negated: top 10 and bottom 20 in a parent 200 high leave
        // a height of 170.
        public void SetStretchVerticalRect(float offsetX, float top, float width, float bottom)
        {
            rect.OffsetMin = rect.OffsetMin with { Y = bottom };
            rect.OffsetMax = rect.OffsetMax with { Y = -top };
            (rect.X, rect.Width) = (offsetX, width);
        }

        /// <summary>Meaningful on an overlay, whose world is the window's pixels.</summary>
        public bool IsInView() =>
            rect.Position.X - rect.SizeDelta.X / 2 >= 0 && rect.Position.X + rect.SizeDelta.X / 2 <= Viewport.Width;

        private void Align(Vector2 anchor, Vector2 offset, Vector2 size, bool adjustPivot)
        {
            rect.SetAlignment(anchor, adjustPivot);
            (rect.AnchoredPosition, rect.SizeDelta) = (offset, size);
        }

        private RectNode StretchAlong(int axis, Vector2 edge, bool adjustPivot)
        {
            rect.AnchorMin = edge.WithElement(axis, 0);
            rect.AnchorMax = edge.WithElement(axis, 1);
            // Only the pivot across the stretch moves to the edge; along the stretch it keeps its
            // value, so Anchor.Top with Axis.X can change Pivot.Y alone.
            if (adjustPivot)
                rect.Pivot = edge.WithElement(axis, rect.Pivot[axis]);
            return rect;
        }
    }
}
