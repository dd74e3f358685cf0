// A sprite or texture on the canvas: tinted, and perhaps greyed or lit up.

uniform sampler2D uPicture;

flat SHARED vec4 vColor;
flat SHARED vec2 vEffect; // greyness, light
SHARED vec2 vUv;

#ifdef VERTEX
void main() {
  vColor = aColor;
  vEffect = aSurface.xy;
  vUv = aUv;
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main() {
  vec4 texel = texture(uPicture, vUv) * vColor;
  vec3 color = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), vEffect.x);

  // Light scales the colour, so that dark outlines stay dark, and stops at white.
  fragment = vec4(color + min(vEffect.y * color, max(texel.a - color, 0.0)), texel.a);
}
#endif
