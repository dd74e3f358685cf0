// Letters, from the distance to their edges. An outline is the same letter cut at a lower level.

uniform sampler2D uGlyphs;

// How fast the stored distance changes across the atlas: its size over twice a glyph's margin.
const float SLOPE = 1024.0 / 24.0;

flat SHARED vec4 vColor;
flat SHARED float vEdge;
SHARED vec2 vUv;

#ifdef VERTEX
void main() {
  vColor = aColor;
  vEdge = aSurface.x;
  vUv = aUv;
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main() {
  float perPixel = SLOPE * length(dFdx(vUv));
  fragment = vColor * clamp((texture(uGlyphs, vUv).r - vEdge) / perPixel + 0.5, 0.0, 1.0);
}
#endif
