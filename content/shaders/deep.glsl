// The open water behind everything.

#include "sea"

SHARED float vHeight;

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  vHeight = laneHeight(world);
  gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
void main() {
  fragment = vec4(seaColor(vHeight), 1.0);
}
#endif
