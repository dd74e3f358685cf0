// The sky and its sun.

#include "sea"

const vec3 Haze = vec3(0xE9, 0xFA, 0xFF) / 255.0;
const vec3 Blue = vec3(0x5C, 0xC4, 0xF5) / 255.0;
const vec3 Zenith = vec3(0x2E, 0x94, 0xEE) / 255.0;
const vec3 Sunlight = vec3(1.0, 0.97, 0.78);
const float SunRadius = 2.1;

SHARED float vHeight;
SHARED vec2 vFromSun;

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  vHeight = world.y;
  vFromSun = (world.xy - vec2(uEye.x + 24.0, 6.0 + 1.3 * skyEyeHeight())) / SunRadius;
  gl_Position = uViewProjection * vec4(seenFromSkyEye(world), 1.0);
}
#else
void main() {
  float height = max(vHeight, 0.0);
  vec3 color = mix(Haze, Blue, min(1.6 * height / (height + 8.0), 1.0));
  color = mix(color, Zenith, clamp((height - 11.0) / 40.0, 0.0, 1.0));

  float squared = dot(vFromSun, vFromSun);
  color = mix(color, Sunlight, min(1.0 / (1.0 + 0.2 * squared), 1.0));
  fragment = vec4(mix(color, vec3(1.0, 1.0, 0.96), smoothstep(1.05, 0.9, squared)), 1.0);
}
#endif
