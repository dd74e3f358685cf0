// A box of colour on the canvas.

flat SHARED vec4 vColor;

#ifdef VERTEX
void main() {
  vColor = vec4(mix(aColor.rgb, vec3(aColor.a), aSurface.y), aColor.a);
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main() {
  fragment = vColor;
}
#endif
